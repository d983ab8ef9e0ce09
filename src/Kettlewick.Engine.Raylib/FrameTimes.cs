namespace Kettlewick.Engine.Raylib;

/// <summary>
/// The durations of the latest frames (whole frame, engine tick, drawing), with the median, 99th percentile and
/// longest frame of a run, and of a recent window for the F3 overlay; nothing is allocated per frame.
/// </summary>
public sealed class FrameTimes
{
    public const int Kept = 1 << 16;
    public const int WarmUpFrames = 30;
    private const int RecentFrames = 240;

    private readonly float[] frameMs = new float[Kept];
    private readonly float[] recentSorted = new float[RecentFrames];
    private int count;
    private int next;

    // The runtime makes its sorter of floats at the first sort; sorting here leaves that out of the frames.
    public FrameTimes() => Array.Sort(recentSorted, 0, 2);

    public int frames { get; private set; }

    /// <summary>Milliseconds of the last frame added: whole frame, engine tick, drawing.</summary>
    public float lastFrameMs { get; private set; }
    public float lastLogicMs { get; private set; }
    public float lastDrawMs { get; private set; }

    /// <summary>The figures of the last <see cref="RecentFrames"/> frames, refreshed twice a second or so.</summary>
    public FrameStats recent { get; private set; }

    public void Add(float frame, float logic, float draw)
    {
        frameMs[next] = frame;
        next = (next + 1) % Kept;
        count = Math.Min(count + 1, Kept);
        frames++;
        lastFrameMs = frame;
        lastLogicMs = logic;
        lastDrawMs = draw;
        if (frames % 30 == 0) recent = StatsOf(Math.Min(count, RecentFrames), recentSorted);
    }

    /// <summary>
    /// Median, 99th percentile and longest of the kept frames, leaving out the first <see cref="WarmUpFrames"/>
    /// of a run (window and first-frame set-up) while they are still kept.
    /// </summary>
    public FrameStats Summary()
    {
        int skip = frames <= Kept ? Math.Min(WarmUpFrames, count / 2) : 0;
        return StatsOf(count - skip, new float[Math.Max(0, count - skip)]);
    }

    /// <summary>Figures of the latest <paramref name="n"/> frames, sorted into <paramref name="scratch"/>.</summary>
    private FrameStats StatsOf(int n, float[] scratch)
    {
        if (n <= 0) return default;
        for (int i = 0; i < n; i++) scratch[i] = frameMs[(next - n + i + Kept) % Kept];
        Array.Sort(scratch, 0, n);
        return new FrameStats(scratch[n / 2], scratch[Math.Min(n - 1, (int)(n * 0.99))], scratch[n - 1], n);
    }
}

/// <summary>Median, 99th percentile and longest frame in milliseconds over <paramref name="frames"/> frames.</summary>
public readonly record struct FrameStats(float medianMs, float p99Ms, float longestMs, int frames);
