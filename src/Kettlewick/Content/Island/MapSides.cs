namespace Kettlewick.Content.Island;

public static class MapSides
{
    /// <summary>The unit vector pointing out of the side.</summary>
    public static Vector3 Outward(this MapSide side) => side switch
    {
        MapSide.South => -Vector3.UnitZ,
        MapSide.North => Vector3.UnitZ,
        MapSide.West => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    /// <summary>Whether the side runs along x (its wall is parallel to the x axis).</summary>
    public static bool RunsAlongX(this MapSide side) => side is MapSide.South or MapSide.North;

    public static MapSide Opposite(this MapSide side) => side switch
    {
        MapSide.South => MapSide.North,
        MapSide.North => MapSide.South,
        MapSide.West => MapSide.East,
        _ => MapSide.West,
    };

    /// <summary>The coordinate of the side's edge (z for south and north, x for west and east).</summary>
    public static float Edge(this MapRect rect, MapSide side) => side switch
    {
        MapSide.South => rect.minZ,
        MapSide.North => rect.maxZ,
        MapSide.West => rect.minX,
        _ => rect.maxX,
    };

    /// <summary>The rectangle with the given side moved inwards by <paramref name="amount"/>.</summary>
    public static MapRect Shrink(this MapRect r, MapSide side, float amount) => side switch
    {
        MapSide.South => r with { minZ = r.minZ + amount },
        MapSide.North => r with { maxZ = r.maxZ - amount },
        MapSide.West => r with { minX = r.minX + amount },
        _ => r with { maxX = r.maxX - amount },
    };
}
