namespace Kettlewick.HeadsUp;

/// <summary>A side of the screen.</summary>
public enum ScreenEdge
{
    Bottom,
    Top,
    Left,
    Right,
}
