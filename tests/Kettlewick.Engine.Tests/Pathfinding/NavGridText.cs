using System.Numerics;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

/// <summary>Hand-drawn grids: row i of the text is z = i, '#' is blocked, anything else walkable.</summary>
static class NavGridText
{
    public static readonly Vector3 Origin = new(10f, 0f, 20f);
    public const float Cell = 0.5f;

    public static NavGrid Parse(params string[] rows)
    {
        int width = rows[0].Length, height = rows.Length;
        var walkable = new bool[width * height];
        for (int z = 0; z < height; z++)
        for (int x = 0; x < width; x++)
            walkable[z * width + x] = rows[z][x] != '#';
        return new NavGrid(Origin, Cell, width, height, walkable);
    }

    /// <summary>World centre of cell (x, z) of a parsed grid.</summary>
    public static Vector3 At(float x, float z) => Origin + new Vector3((x + 0.5f) * Cell, 0f, (z + 0.5f) * Cell);

    public static NavGrid Random(int width, int height, double blockedShare, int seed)
    {
        var random = new System.Random(seed);
        var walkable = new bool[width * height];
        for (int i = 0; i < walkable.Length; i++) walkable[i] = random.NextDouble() >= blockedShare;
        return new NavGrid(Origin, Cell, width, height, walkable);
    }

    /// <summary>Whether every point sampled densely along every segment of the path is walkable.</summary>
    public static bool SegmentsWalkable(NavGrid grid, IReadOnlyList<Vector3> corners)
    {
        for (int i = 0; i + 1 < corners.Count; i++)
        for (int s = 0; s <= 200; s++)
            if (!grid.IsWalkable(Vector3.Lerp(corners[i], corners[i + 1], s / 200f)))
                return false;
        return true;
    }
}
