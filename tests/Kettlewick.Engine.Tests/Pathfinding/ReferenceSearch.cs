/*
 * Finds the cheapest eight-way path cost over a NavGrid by expanding cells in order of cost, keyed
 * by the row-major index z * w + x.
 */
using System.Numerics;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

/// <summary>Plain Dijkstra with the same moves and costs as the engine search, for comparison.</summary>
static class ReferenceSearch
{
    /// <summary>Cheapest cost between the cells of two points, or -1 when unreachable.</summary>
    public static int Cost(NavGrid grid, Vector3 start, Vector3 end)
    {
        int w = grid.width, h = grid.height;
        int Index(Vector3 p) =>
            (int)((p.Z - grid.origin.Z) / grid.cellSize) * w + (int)((p.X - grid.origin.X) / grid.cellSize);
        var best = new int[w * h];
        Array.Fill(best, int.MaxValue);
        var queue = new PriorityQueue<int, int>();
        int from = Index(start), to = Index(end);
        best[from] = 0;
        queue.Enqueue(from, 0);
        while (queue.TryDequeue(out int cell, out int cost))
        {
            // The queue cannot lower a priority, so a cell reached more cheaply later is queued
            // again and its older, dearer entries are dropped here.
            if (cost > best[cell]) continue;
            if (cell == to) return cost;
            int x = cell % w, z = cell / w;
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                if (dx == 0 && dz == 0 || !grid.IsCellWalkable(x + dx, z + dz)) continue;
                // A diagonal step needs both side cells walkable, so a path cannot cut a blocked
                // corner.
                if (dx != 0 && dz != 0 && (!grid.IsCellWalkable(x + dx, z) || !grid.IsCellWalkable(x, z + dz))) continue;
                // Two cells right and one up costs 24: one diagonal and one straight step.
                int next = (z + dz) * w + x + dx, c = cost + (dx != 0 && dz != 0 ? 14 : 10);
                if (c >= best[next]) continue;
                best[next] = c;
                queue.Enqueue(next, c);
            }
        }
        return -1;
    }
}
