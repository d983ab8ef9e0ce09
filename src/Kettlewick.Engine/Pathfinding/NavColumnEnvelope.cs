namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// One column of the distance transform: the lower envelope of the parabolas (z − q)² + dx(q)² over the rows q,
/// where dx(q) is the distance to the nearest walkable cell within row q.
/// </summary>
sealed class NavColumnEnvelope(int height)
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