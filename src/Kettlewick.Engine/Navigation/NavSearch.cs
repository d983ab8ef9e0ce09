namespace Kettlewick.Engine;

/// <summary>
/// A* over a <see cref="NavGrid"/>: 8-connected, integer costs 10 straight and 14 diagonal, octile heuristic,
/// no diagonal step past a blocked orthogonal neighbour. Ties in f prefer the cell nearer the goal.
/// Buffers are reused; a generation stamp marks which cells belong to the current search.
/// </summary>
sealed class NavSearch
{
    const int Straight = 10, Diagonal = 14;

    // Neighbour directions: +x, -x, +z, -z, then the diagonals (+x+z, -x+z, +x-z, -x-z).
    static readonly int[] StepX = [1, -1, 0, 0, 1, -1, 1, -1];
    static readonly int[] StepZ = [0, 0, 1, -1, 1, 1, -1, -1];

    readonly NavOpenHeap open = new();
    int[] stamp = [];
    int[] cost = [];
    byte[] arrivedBy = [];
    int generation;
    int goalX, goalZ;

    /// <summary>
    /// Fills <paramref name="cells"/> with the cells from start to goal (both included). False when the goal
    /// cannot be reached; both cells must be walkable.
    /// </summary>
    public bool Run(NavGrid grid, int start, int goal, List<int> cells)
    {
        cells.Clear();
        Prepare(grid.cellCount);
        int width = grid.width, height = grid.height;
        ReadOnlySpan<bool> walk = grid.walkableCells;
        goalX = goal % width;
        goalZ = goal / width;

        Touch(start, start % width, start / width, 0, 0);
        while (open.Count > 0)
        {
            int cur = open.Pop();
            if (cur == goal)
            {
                Reconstruct(start, goal, width, cells);
                return true;
            }
            int x = cur % width, z = cur / width, g = cost[cur];
            bool east = x + 1 < width && walk[cur + 1];
            bool west = x > 0 && walk[cur - 1];
            bool north = z + 1 < height && walk[cur + width];
            bool south = z > 0 && walk[cur - width];
            if (east) Relax(cur + 1, x + 1, z, g + Straight, 0);
            if (west) Relax(cur - 1, x - 1, z, g + Straight, 1);
            if (north) Relax(cur + width, x, z + 1, g + Straight, 2);
            if (south) Relax(cur - width, x, z - 1, g + Straight, 3);
            if (east && north && walk[cur + width + 1]) Relax(cur + width + 1, x + 1, z + 1, g + Diagonal, 4);
            if (west && north && walk[cur + width - 1]) Relax(cur + width - 1, x - 1, z + 1, g + Diagonal, 5);
            if (east && south && walk[cur - width + 1]) Relax(cur - width + 1, x + 1, z - 1, g + Diagonal, 6);
            if (west && south && walk[cur - width - 1]) Relax(cur - width - 1, x - 1, z - 1, g + Diagonal, 7);
        }
        return false;
    }

    void Prepare(int cellCount)
    {
        if (stamp.Length < cellCount)
        {
            stamp = new int[cellCount];
            cost = new int[cellCount];
            arrivedBy = new byte[cellCount];
            generation = 0;
        }
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        open.Reset(cellCount);
    }

    void Relax(int cell, int x, int z, int g, int direction)
    {
        if (stamp[cell] != generation)
            Touch(cell, x, z, g, direction);
        else if (g < cost[cell] && open.IsOpen(cell))
        {
            cost[cell] = g;
            arrivedBy[cell] = (byte)direction;
            open.Lower(cell, Key(g, x, z));
        }
    }

    void Touch(int cell, int x, int z, int g, int direction)
    {
        stamp[cell] = generation;
        cost[cell] = g;
        arrivedBy[cell] = (byte)direction;
        open.Push(cell, Key(g, x, z));
    }

    long Key(int g, int x, int z)
    {
        int dx = Math.Abs(x - goalX), dz = Math.Abs(z - goalZ);
        int h = Straight * (dx + dz) + (Diagonal - 2 * Straight) * Math.Min(dx, dz);
        return ((long)(g + h) << 32) | (uint)h;
    }

    void Reconstruct(int start, int goal, int width, List<int> cells)
    {
        int cur = goal;
        cells.Add(cur);
        while (cur != start)
        {
            int d = arrivedBy[cur];
            cur -= StepX[d] + StepZ[d] * width;
            cells.Add(cur);
        }
        cells.Reverse();
    }
}
