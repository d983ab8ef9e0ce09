namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// For every cell, the walkable cell whose centre is nearest (exact Euclidean distance transform with
/// argument tracking, two separable passes). -1 everywhere when no cell is walkable.
/// </summary>
static class NavNearestTable
{
    public static int[] Build(bool[] walkable, int width, int height)
    {
        var rowSource = new int[walkable.Length];
        for (int z = 0; z < height; z++)
            NearestInRow(walkable, width, z, rowSource);

        var result = new int[walkable.Length];
        var column = new NavColumnEnvelope(height);
        for (int x = 0; x < width; x++)
            column.Solve(rowSource, width, x, result);
        return result;
    }

    // rowSource[z·width + x] = x' of the nearest walkable cell in row z, or -1 when the row has none.
    static void NearestInRow(bool[] walkable, int width, int z, int[] rowSource)
    {
        int row = z * width, last = -1;
        for (int x = 0; x < width; x++)
        {
            if (walkable[row + x]) last = x;
            rowSource[row + x] = last;
        }
        last = -1;
        for (int x = width - 1; x >= 0; x--)
        {
            if (walkable[row + x]) last = x;
            int left = rowSource[row + x];
            if (last >= 0 && (left < 0 || last - x < x - left))
                rowSource[row + x] = last;
        }
    }
}
