namespace Kettlewick.Content.Island;

/// <summary>A side of a rectangle, named by the way it faces on the ground plane.</summary>
public enum MapSide
{
    South,
    North,
    West,
    East,
}
