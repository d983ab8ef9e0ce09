using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Computes smoothed paths on a <see cref="NavGrid"/> with reusable search buffers. One instance serves one
/// thread at a time. End points over an unwalkable cell are moved to the nearest walkable point first;
/// end points off the grid, a missing grid and an unreachable end give an error path. Allocation-free once
/// the buffers have grown to the grid.
/// </summary>
public sealed class NavPathfinder
{
    readonly NavSearch search = new();
    readonly List<int> cells = new();

    public void FindPath(NavGrid? grid, Vector3 start, Vector3 end, NavPath path)
    {
        path.Reset();
        if (grid == null)
        {
            path.Fail("No navigation grid in this scene");
            return;
        }
        if (!grid.TryGetCell(start, out int from))
        {
            path.Fail("The path start is off the navigation grid");
            return;
        }
        if (!grid.TryGetCell(end, out int to))
        {
            path.Fail("The path end is off the navigation grid");
            return;
        }
        from = grid.NearestWalkableCell(from);
        to = grid.NearestWalkableCell(to);
        if (from < 0)
        {
            path.Fail("The navigation grid has no walkable cell");
            return;
        }
        if (!grid.Connected(from, to) || !search.Run(grid, from, to, cells))
        {
            path.Fail("The path end is not reachable from its start");
            return;
        }
        NavPathSmoother.Smooth(grid, cells, grid.ClampIntoCell(start, from), grid.ClampIntoCell(end, to), path.vectorPath);
    }
}
