/*
 * Labels connected walkable cells with a flood fill from each cell not yet reached, so tests can
 * ask whether two points are joined by comparing numbers. Regions are numbered in scan order, so
 * region 0 holds the first walkable cell by index. The work is done once in the constructor, and
 * later changes to the grid do not alter the labels.
 */
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Tests.Content;

/// <summary>The walkable cells of a grid labelled by connected region (cells joined through shared sides).</summary>
public sealed class NavRegions
{
    readonly NavGrid grid;
    /// <summary>
    /// Indexed by z * width + x; -1 means not walkable.
    /// </summary>
    readonly int[] label;

    public NavRegions(NavGrid grid)
    {
        this.grid = grid;
        label = new int[grid.width * grid.height];
        Array.Fill(label, -1);
        var sizes = new List<int>();
        var open = new Stack<int>();
        for (int start = 0; start < label.Length; start++)
        {
            if (label[start] >= 0 || !grid.IsCellWalkable(start % grid.width, start / grid.width)) continue;
            int region = sizes.Count, size = 0;
            // Cells are labelled when pushed, not when popped, so none is pushed twice and the
            // size stays exact.
            label[start] = region;
            open.Push(start);
            while (open.Count > 0)
            {
                int cell = open.Pop();
                size++;
                int x = cell % grid.width, z = cell / grid.width;
                foreach (var (nx, nz) in (ReadOnlySpan<(int, int)>)[(x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1)])
                {
                    // The walkable test must come first: neighbours of edge cells lie outside the
                    // grid, and it has to refuse them before the label array is indexed.
                    if (!grid.IsCellWalkable(nx, nz) || label[nz * grid.width + nx] >= 0) continue;
                    label[nz * grid.width + nx] = region;
                    open.Push(nz * grid.width + nx);
                }
            }
            sizes.Add(size);
        }
        regionSizes = sizes;
    }

    public IReadOnlyList<int> regionSizes { get; }

    /// <summary>The region of the cell under the point; -1 when it is not walkable.</summary>
    public int RegionAt(Vector3 point)
    {
        // Floor, not a plain cast: -0.5 must give cell -1, outside the grid, where a cast would
        // give 0.
        int x = (int)MathF.Floor((point.X - grid.origin.X) / grid.cellSize), z = (int)MathF.Floor((point.Z - grid.origin.Z) / grid.cellSize);
        return grid.IsCellWalkable(x, z) ? label[z * grid.width + x] : -1;
    }
}
