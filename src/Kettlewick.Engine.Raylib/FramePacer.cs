using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Holds the window to its frame rate by waiting after each frame, polling the window's events about every
/// millisecond meanwhile, so a click or key tap shorter than a frame still reaches the input queue. Measures
/// each frame's real duration for the engine.
/// </summary>
internal sealed class FramePacer
{
    private const double PollSeconds = 0.001;
    /// <summary>The longest frame handed on; a stall (a dragged window, a debugger) counts as this much.</summary>
    private const double LongestFrame = 0.25;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart = double.NaN;
    private double _due;

    /// <summary>Frames per second to hold; 0 or less waits for nothing.</summary>
    public int framesPerSecond { get; set; }

    /// <summary>Starts a frame; answers the seconds since the last one began (0 for the first).</summary>
    public float BeginFrame()
    {
        double now = _clock.Elapsed.TotalSeconds;
        double dt = double.IsNaN(_frameStart) ? 0d : Math.Min(now - _frameStart, LongestFrame);
        _frameStart = now;
        return (float)dt;
    }

    /// <summary>Waits until the next frame is due, feeding the events of each poll to <paramref name="input"/>.</summary>
    public void WaitForNextFrame(RaylibInput input)
    {
        if (framesPerSecond <= 0) return;
        double period = 1.0 / framesPerSecond;
        // Keep the beat (a late wake-up is made up next frame), but never hurry to catch up after a long frame.
        double now = _clock.Elapsed.TotalSeconds;
        _due = Math.Min(Math.Max(_due + period, now - period), _frameStart + period);
        while (true)
        {
            double left = _due - _clock.Elapsed.TotalSeconds;
            if (left <= 0) break;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollSeconds)));
            PollInputEvents();
            input.Collect();
        }
    }
}
