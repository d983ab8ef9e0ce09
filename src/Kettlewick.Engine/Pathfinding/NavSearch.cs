namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// A* over a <see cref="NavGrid"/> with jump-point pruning: 8-connected, integer costs 10 straight and 14
/// diagonal, octile heuristic, no diagonal step past a blocked orthogonal neighbour. Only jump points enter
/// the open heap, and consecutive jump points of a result are joined by a straight or a diagonal run of
/// walkable cells. Straight jumps scan the grid's row and column bit sets, 64 cells a step. Buffers are reused;
/// a generation stamp marks which cells belong to the current search.
/// </summary>
sealed class NavSearch
{
    const int Straight = 10, Diagonal = 14;

    readonly NavOpenHeap open = new();
    int[] stamp = [];
    int[] cost = [];
    int[] parent = [];
    int generation;
    bool[] walk = [];
    NavBitLines rows = null!, columns = null!;
    int width, height, goalX, goalZ;

    /// <summary>
    /// Fills <paramref name="points"/> with the jump points from start to goal (both included). False when the
    /// goal cannot be reached; both cells must be walkable.
    /// </summary>
    public bool Run(NavGrid grid, int start, int goal, List<int> points)
    {
        points.Clear();
        Prepare(grid);
        goalX = goal % width;
        goalZ = goal / width;

        Touch(start, start, 0);
        while (open.Count > 0)
        {
            int cur = open.Pop();
            if (cur == goal)
            {
                Reconstruct(start, goal, points);
                return true;
            }
            Expand(cur);
        }
        return false;
    }

    void Prepare(NavGrid grid)
    {
        int cellCount = grid.cellCount;
        if (stamp.Length < cellCount)
        {
            stamp = new int[cellCount];
            cost = new int[cellCount];
            parent = new int[cellCount];
            generation = 0;
        }
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        open.Reset(cellCount);
        walk = grid.walkableArray;
        rows = grid.rowBits;
        columns = grid.columnBits;
        width = grid.width;
        height = grid.height;
    }

    bool W(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)height && walk[z * width + x];

    // Jumps in the directions that can lead somewhere shorter through this cell than around it.
    void Expand(int cell)
    {
        int x = cell % width, z = cell / width;
        int from = parent[cell];
        if (from == cell)
        {
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
                if (dx != 0 || dz != 0) JumpFrom(cell, x, z, dx, dz);
            return;
        }
        int sx = Math.Sign(x - from % width), sz = Math.Sign(z - from / width);
        if (sx != 0 && sz != 0)
        {
            JumpFrom(cell, x, z, 0, sz);
            JumpFrom(cell, x, z, sx, 0);
            JumpFrom(cell, x, z, sx, sz);
        }
        else if (sx != 0)
        {
            JumpFrom(cell, x, z, sx, 0);
            JumpFrom(cell, x, z, sx, 1);
            JumpFrom(cell, x, z, sx, -1);
            JumpFrom(cell, x, z, 0, 1);
            JumpFrom(cell, x, z, 0, -1);
        }
        else
        {
            JumpFrom(cell, x, z, 0, sz);
            JumpFrom(cell, x, z, 1, sz);
            JumpFrom(cell, x, z, -1, sz);
            JumpFrom(cell, x, z, 1, 0);
            JumpFrom(cell, x, z, -1, 0);
        }
    }

    void JumpFrom(int cell, int x, int z, int dx, int dz)
    {
        int found = Jump(x, z, dx, dz);
        if (found < 0) return;
        int ax = Math.Abs(found % width - x), az = Math.Abs(found / width - z);
        int g = cost[cell] + Octile(ax, az);
        if (stamp[found] != generation)
            Touch(found, cell, g);
        else if (g < cost[found] && open.IsOpen(found))
        {
            cost[found] = g;
            parent[found] = cell;
            open.Lower(found, Key(found, g));
        }
    }

    /// <summary>The first jump point met stepping from (x, z) along (dx, dz), or -1.</summary>
    int Jump(int x, int z, int dx, int dz)
    {
        if (dz == 0)
        {
            int at = rows.FirstStop(z, x, dx, z == goalZ ? goalX : -1);
            return at < 0 ? -1 : z * width + at;
        }
        if (dx == 0)
        {
            int at = columns.FirstStop(x, z, dz, x == goalX ? goalZ : -1);
            return at < 0 ? -1 : at * width + x;
        }
        while (true)
        {
            if (!W(x + dx, z + dz) || !W(x + dx, z) || !W(x, z + dz)) return -1;
            x += dx;
            z += dz;
            if (x == goalX && z == goalZ) return z * width + x;
            if (Jump(x, z, dx, 0) >= 0 || Jump(x, z, 0, dz) >= 0) return z * width + x;
        }
    }

    void Touch(int cell, int from, int g)
    {
        stamp[cell] = generation;
        cost[cell] = g;
        parent[cell] = from;
        open.Push(cell, Key(cell, g));
    }

    static int Octile(int ax, int az) => Straight * (ax + az) + (Diagonal - 2 * Straight) * Math.Min(ax, az);

    // Lower f first; among equal f, the cell nearer the goal.
    long Key(int cell, int g)
    {
        int h = Octile(Math.Abs(cell % width - goalX), Math.Abs(cell / width - goalZ));
        return ((long)(g + h) << 32) | (uint)h;
    }

    void Reconstruct(int start, int goal, List<int> points)
    {
        for (int cur = goal; cur != start; cur = parent[cur])
            points.Add(cur);
        points.Add(start);
        points.Reverse();
    }
}
