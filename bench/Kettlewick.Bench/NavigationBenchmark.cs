using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Bench;

/// <summary>
/// Path requests and nearest-point queries on the arena-sized grid (448 x 448 cells): a round island with
/// 300 random turned boxes. The setup also prints the per-request median, since the benchmark itself
/// reports the mean over the 1,000 seeded requests. Every request has two walkable end points (nearest points of
/// random points); where the end lies in a pocket the start cannot reach, the path ends at the nearest reachable
/// point instead of failing.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class NavigationBenchmark
{
    const int Requests = 1000;
    const float Arena = 224f;

    NavGrid grid = null!;
    readonly NavPathfinder pathfinder = new();
    /// <summary>
    /// Reused by all requests, so a result must be read before the next FindPath call overwrites
    /// it.
    /// </summary>
    readonly NavPath path = new();
    readonly Vector3[] starts = new Vector3[Requests];
    readonly Vector3[] ends = new Vector3[Requests];
    readonly Vector3[] queries = new Vector3[Requests];

    [GlobalSetup]
    public void Setup()
    {
        // The order of draws matters: one extra Range call here shifts every later box, endpoint
        // and query, and results stop being comparable.
        var random = new System.Random(2024);
        long bakeStart = Stopwatch.GetTimestamp();
        var centre = new Vector2(Arena / 2f, Arena / 2f);
        // Ground is a disc of radius 105 about (112, 112), which leaves a 7 unit rim at the middle
        // of each side. Boxes are drawn from a square, so some near the corners fall off the
        // island.
        var builder = new NavGridBuilder(Vector3.Zero, Arena, Arena, agentRadius: 0.5f)
            .SetGround((x, z) => Vector2.Distance(new Vector2(x, z), centre) < 105f);
        for (int i = 0; i < 300; i++)
            builder.AddBox(
                new Vector3(Range(random, 10f, 214f), 0f, Range(random, 10f, 214f)),
                new Vector3(Range(random, 1f, 10f), 3f, Range(random, 1f, 10f)),
                Range(random, 0f, 180f));
        grid = builder.Build();
        // The time covers drawing and adding the boxes as well as Build.
        Console.WriteLine($"// Bake: {Stopwatch.GetElapsedTime(bakeStart).TotalMilliseconds:F1} ms");

        for (int i = 0; i < Requests; i++)
        {
            // Endpoints are snapped to the grid in advance to keep that work out of the path
            // timings; queries stay raw because snapping them is what GetNearest measures.
            grid.GetNearest(RandomPoint(random), out starts[i]);
            grid.GetNearest(RandomPoint(random), out ends[i]);
            queries[i] = RandomPoint(random);
        }
        ReportPerRequestMedian();
    }

    /// <summary>
    /// OperationsPerInvoke divides the measured time, so it must equal the loop count for the
    /// figure to be per request.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Requests)]
    public int FindPath()
    {
        int corners = 0;
        for (int i = 0; i < Requests; i++)
        {
            pathfinder.FindPath(grid, starts[i], ends[i], path);
            corners += path.vectorPath.Count;
        }
        return corners;
    }

    [Benchmark(OperationsPerInvoke = Requests)]
    public float GetNearest()
    {
        float sum = 0f;
        for (int i = 0; i < Requests; i++)
        {
            grid.GetNearest(queries[i], out var nearest);
            sum += nearest.X;
        }
        return sum;
    }

    // Warmed until tiered compilation has replaced the first code; each request's time is the least of three
    // passes, so a compilation or an interruption by another process on a shared machine does not count as its cost.
    void ReportPerRequestMedian()
    {
        for (int round = 0; round < 8; round++)
        {
            FindPath();
            Thread.Sleep(100);
        }
        var micros = new double[Requests];
        Array.Fill(micros, double.MaxValue);
        int errors = 0;
        for (int pass = 0; pass < 3; pass++)
        for (int i = 0; i < Requests; i++)
        {
            long begin = Stopwatch.GetTimestamp();
            pathfinder.FindPath(grid, starts[i], ends[i], path);
            micros[i] = Math.Min(micros[i], Stopwatch.GetElapsedTime(begin).TotalMicroseconds);
            if (pass == 0 && path.error) errors++;
        }
        Array.Sort(micros);
        Console.WriteLine(
            $"// Path requests (least of 3 passes): median {micros[Requests / 2]:F1} us, p90 {micros[Requests * 9 / 10]:F1} us, " +
            $"max {micros[^1]:F1} us, {errors} errors, {grid.walkableCount} of {grid.width * grid.height} cells walkable");
    }

    /// <summary>
    /// Maps a draw from 0 up to 1 linearly onto the range: 0.25 between 10 and 214 gives 61.
    /// </summary>
    static float Range(System.Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    static Vector3 RandomPoint(System.Random random) => new(Range(random, 0f, Arena), 0f, Range(random, 0f, Arena));
}
