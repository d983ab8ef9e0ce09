namespace Kettlewick.Engine;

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
        var column = new ColumnEnvelope(height);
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

    /// <summary>Lower envelope of the parabolas (z − q)² + dx(q)² over the rows q of one column.</summary>
    sealed class ColumnEnvelope(int height)
    {
        readonly int[] sites = new int[height];
        readonly double[] bounds = new double[height + 1];
        readonly double[] cost = new double[height];

        public void Solve(int[] rowSource, int width, int x, int[] result)
        {
            int k = -1;
            for (int q = 0; q < height; q++)
            {
                int source = rowSource[q * width + x];
                if (source < 0) continue;
                double dx = source - x;
                cost[q] = dx * dx + (double)q * q;
                double s = double.NegativeInfinity;
                while (k >= 0)
                {
                    int p = sites[k];
                    s = (cost[q] - cost[p]) / (2.0 * (q - p));
                    if (s > bounds[k]) break;
                    k--;
                }
                k++;
                sites[k] = q;
                bounds[k] = k == 0 ? double.NegativeInfinity : s;
                bounds[k + 1] = double.PositiveInfinity;
            }

            if (k < 0)
            {
                for (int z = 0; z < height; z++) result[z * width + x] = -1;
                return;
            }
            int j = 0;
            for (int z = 0; z < height; z++)
            {
                while (bounds[j + 1] < z) j++;
                int q = sites[j];
                result[z * width + x] = q * width + rowSource[q * width + x];
            }
        }
    }
}
