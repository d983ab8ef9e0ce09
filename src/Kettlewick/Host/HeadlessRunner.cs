/*
 * Starts a GameSession, ticks its engine in fixed steps until the requested time is simulated or
 * the engine asks to quit, then prints the speed reached and the mean frame costs.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kettlewick.Host;

/// <summary>Runs a scene without a window on the virtual clock: fixed frame time, no sleeping.</summary>
public static class HeadlessRunner
{
    /// <summary>One physics step per frame keeps headless runs cheap and exactly repeatable.</summary>
    public const float FrameSeconds = 0.02f;

    public static int Run(HostOptions options)
    {
        using var session = GameSession.Start(options, headless: true);
        // Start has already written the reason to the error stream.
        if (session is null) return 2;
        var engine = session.Engine;
        // Rounds up, so a partial frame runs whole: 0.05 s gives 3 frames.
        int frames = (int)MathF.Ceiling(options.SimulateSeconds / FrameSeconds);
        var wall = Stopwatch.StartNew();
        int ran = 0;
        for (; ran < frames && !engine.QuitRequested; ran++) engine.Tick(FrameSeconds);
        wall.Stop();
        // Uses the frames that ran, so an early quit does not inflate the ratio.
        double simulated = ran * (double)FrameSeconds;
        double ratio = simulated / Math.Max(wall.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"simulated {simulated:F1} s of '{SceneManager.GetActiveScene().name}' in {wall.Elapsed.TotalSeconds:F2} s wall time: {ratio:F0} simulated seconds per wall second"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame tick {engine.Profiler.MeanMs(FramePhase.Update) + engine.Profiler.MeanMs(FramePhase.LateUpdate):F3} ms, physics {engine.Profiler.MeanMs(FramePhase.Physics):F3} ms (means); {engine.ObjectCount} objects"));
        return 0;
    }
}
