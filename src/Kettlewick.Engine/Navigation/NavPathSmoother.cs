using System.Numerics;

namespace Kettlewick.Engine;

/// <summary>
/// String pulling over a cell path: the candidates are the start point, the centres of the first cell, of every
/// cell where the path turns and of the last cell, then the end point. Each consecutive pair of candidates is
/// in line of sight by construction, so walking forward and keeping the last candidate still visible from the
/// current corner always makes progress.
/// </summary>
static class NavPathSmoother
{
    public static void Smooth(NavGrid grid, List<int> cells, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        Vector2 anchor = ToGrid(grid, start), visible = anchor;
        int n = cells.Count;
        for (int i = 0; i < n; i++)
        {
            if (i > 0 && i < n - 1 && !Turns(grid.width, cells[i - 1], cells[i], cells[i + 1])) continue;
            int x = cells[i] % grid.width, z = cells[i] / grid.width;
            Advance(grid, new Vector2(x + 0.5f, z + 0.5f), ref anchor, ref visible, corners);
        }
        Advance(grid, ToGrid(grid, end), ref anchor, ref visible, corners);
        corners.Add(end);
    }

    static bool Turns(int width, int previous, int cell, int next) =>
        cell % width - previous % width != next % width - cell % width
        || cell / width - previous / width != next / width - cell / width;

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
