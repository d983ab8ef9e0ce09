namespace Kettlewick.Engine.Raylib;

/// <summary>The durations of the latest frames, for a median at the end of a run.</summary>
public sealed class FrameTimes
{
    private readonly float[] seconds = new float[8192];
    private int count;
    private int next;

    public int frames { get; private set; }

    public void Add(float frameSeconds)
    {
        seconds[next] = frameSeconds;
        next = (next + 1) % seconds.Length;
        count = Math.Min(count + 1, seconds.Length);
        frames++;
    }

    /// <summary>The median of the kept frames in milliseconds, leaving out the first <paramref name="warmUp"/> frames of a short run.</summary>
    public double MedianMs(int warmUp = 30)
    {
        int skip = frames <= seconds.Length ? Math.Min(warmUp, count / 2) : 0;
        if (count - skip <= 0) return 0;
        var kept = new float[count - skip];
        for (int i = 0; i < kept.Length; i++) kept[i] = seconds[(next - count + skip + i + seconds.Length) % seconds.Length];
        Array.Sort(kept);
        return kept[kept.Length / 2] * 1000.0;
    }
}
