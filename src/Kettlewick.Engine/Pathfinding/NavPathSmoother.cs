using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// String pulling over a search result: the candidates are the start point, the centres of the result's cells
/// (joined by straight or diagonal runs of walkable cells), then the end point. Each consecutive pair of
/// candidates is in line of sight by construction, so walking forward and keeping the last candidate still
/// visible from the current corner always makes progress.
/// </summary>
static class NavPathSmoother
{
    public static void Smooth(NavGrid grid, List<int> cells, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        Vector2 anchor = ToGrid(grid, start), visible = anchor;
        foreach (int cell in cells)
        {
            int x = cell % grid.width, z = cell / grid.width;
            Advance(grid, new Vector2(x + 0.5f, z + 0.5f), ref anchor, ref visible, corners);
        }
        Advance(grid, ToGrid(grid, end), ref anchor, ref visible, corners);
        corners.Add(end);
    }

    static void Advance(NavGrid grid, Vector2 candidate, ref Vector2 anchor, ref Vector2 visible, List<Vector3> corners)
    {
        if (!NavLineOfSight.Clear(grid, anchor.X, anchor.Y, candidate.X, candidate.Y))
        {
            corners.Add(ToWorld(grid, visible));
            anchor = visible;
        }
        visible = candidate;
    }

    static Vector2 ToGrid(NavGrid grid, Vector3 p) =>
        new((p.X - grid.origin.X) / grid.cellSize, (p.Z - grid.origin.Z) / grid.cellSize);

    static Vector3 ToWorld(NavGrid grid, Vector2 g) =>
        new(grid.origin.X + g.X * grid.cellSize, grid.origin.Y, grid.origin.Z + g.Y * grid.cellSize);
}
