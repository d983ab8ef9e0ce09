using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Computes smoothed paths on a <see cref="NavGrid"/> with reusable search buffers. One instance serves one
/// thread at a time. End points over an unwalkable cell are moved to the nearest walkable point first, and an
/// end the start cannot reach to the nearest point it can; end points off the grid and a missing grid give an
/// error path. Allocation-free once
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
        // An end in a region the start cannot reach moves to the nearest cell it can.
        if (!grid.Connected(from, to)) to = grid.NearestConnectedCell(to, from);
        if (!search.Run(grid, from, to, cells))
        {
            path.Fail("The path end is not reachable from its start");
            return;
        }
        NavPathSmoother.Smooth(grid, cells, grid.ClampIntoCell(start, from), grid.ClampIntoCell(end, to), path.vectorPath);
    }
}
