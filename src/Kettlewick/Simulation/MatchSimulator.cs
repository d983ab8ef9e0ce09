using System.Collections.Concurrent;
using Kettlewick.Host;

namespace Kettlewick.Simulation;

/// <summary>One match of a batch: its number in the batch (from 1), its record and its wall-clock figures.</summary>
public sealed record MatchResult(int Number, MatchRecord Record, MatchSpeed Speed);

/// <summary>
/// Plays a batch of whole matches headless, each in a fresh engine, on as many threads as asked: every engine
/// keeps its services for itself, so the worlds never meet, and each match depends on its seed alone, so the
/// results are the same for any number of threads. They are handed on in seed order.
/// </summary>
public static class MatchSimulator
{
    /// <summary>The batch's seeds in order: the range, or <c>--matches N</c> seeds from <c>--seed</c> on.</summary>
    public static IReadOnlyList<int> Seeds(HostOptions options, int defaultSeed)
    {
        if (options.SeedRange is { } range) return range.Seeds().ToArray();
        int first = options.Seed ?? defaultSeed;
        return Enumerable.Range(0, options.Matches ?? 1).Select(i => unchecked(first + i)).ToArray();
    }

    /// <summary>Threads to play on: as asked, else one per core; never more than matches. A save file takes one.</summary>
    public static int Jobs(HostOptions options, int matches) =>
        Math.Max(1, Math.Min(options.Jobs ?? (options.PrefsFile is null ? Environment.ProcessorCount : 1), matches));

    /// <summary>Between two calls of <see cref="Play"/>'s waiting callback while no match ends.</summary>
    public static readonly TimeSpan WaitingInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Plays every seed; on the calling thread, <paramref name="inOrder"/> gets each result as soon as it and all
    /// before it are done, <paramref name="ended"/> every match as it ends and <paramref name="waiting"/> every
    /// <see cref="WaitingInterval"/> while none does. False (after a message) when a match could not start: a bad
    /// data file or scene.
    /// </summary>
    public static bool Play(HostOptions options, IReadOnlyList<int> seeds, int jobs, Action<MatchResult> inOrder, Action? ended = null, Action? waiting = null)
    {
        var results = new MatchResult?[seeds.Count];
        using var finished = new BlockingCollection<int>();
        int next = -1;
        bool failed = false;
        // The first match starts alone: a bad data file is told once, not once per thread.
        using var firstStarted = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, jobs).Select(_ => new Thread(Work, 16 << 20) { IsBackground = true }).ToArray();
        foreach (var worker in workers) worker.Start();
        int handed = 0;
        for (int done = 0; done < seeds.Count && !Volatile.Read(ref failed); done++)
        {
            while (!finished.TryTake(out _, WaitingInterval)) waiting?.Invoke();
            ended?.Invoke();
            for (; handed < seeds.Count && results[handed] is { } result; handed++) inOrder(result);
        }
        foreach (var worker in workers) worker.Join();
        return !failed;

        void Work()
        {
            int i;
            while (!Volatile.Read(ref failed) && (i = Interlocked.Increment(ref next)) < seeds.Count)
            {
                if (i > 0) firstStarted.Wait();
                // Asked to stop (a signal): the matches under way end and pay; no further one starts.
                if (StopSignals.Process.Requested)
                {
                    finished.Add(i);
                    continue;
                }
                var played = MatchRun.Play(options with { Seed = seeds[i] }, i + 1, alone: jobs == 1, firstStarted.Set);
                if (played is null) Volatile.Write(ref failed, true);
                else results[i] = played;
                firstStarted.Set();
                finished.Add(i);
            }
        }
    }
}
