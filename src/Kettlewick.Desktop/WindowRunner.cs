using System.Globalization;
using Kettlewick.Host;
using Kettlewick.Engine.Audio;

namespace Kettlewick.Desktop;

/// <summary>Runs the game in a Raylib window until it is closed, quits or its time is up.</summary>
public static class WindowRunner
{
    public static int Run(HostOptions options)
    {
        using var session = GameSession.Start(options, headless: false);
        if (session is null) return 2;
        using var window = new RaylibWindow(new WindowOptions { width = options.Width, height = options.Height });
        AudioSystem.Current.backend = RaylibAudio.Open();
        if (options.FrameRate is { } fps) session.Engine.TargetFrameRate = fps;
        using var host = new RaylibHost(window, session.Engine);
        if (options.FrameTimesFile is { } csvPath)
        {
            var csv = FrameTimesCsv.Open(csvPath, out string? error);
            if (csv is null) Console.Error.WriteLine($"kettlewick: --frame-times: cannot write '{csvPath}' ({error}); playing on without it");
            else host.WriteFrameTimes(csv);
        }
        host.Run(new HostRunOptions
        {
            screenshotPath = options.ScreenshotFile,
            screenshotAtSeconds = options.ScreenshotAt,
            quitAfterSeconds = options.QuitAfter ?? 0,
        });
        Console.WriteLine(ExitLine(host));
        return host.lastScreenshot is { saved: false } ? 1 : 0;
    }

    /// <summary>The run's frame figures: median, 99th percentile and longest frame, and the collections made.</summary>
    private static string ExitLine(RaylibHost host)
    {
        var s = host.frameTimes.Summary();
        return string.Create(CultureInfo.InvariantCulture,
            $"{host.frameTimes.frames} frames in {host.elapsedSeconds:F1} s; median frame {s.medianMs:F2} ms ({1000.0 / Math.Max(s.medianMs, 1e-6):F0} fps), "
            + $"p99 {s.p99Ms:F2} ms, longest {s.longestMs:F2} ms (after the first {FrameTimes.WarmUpFrames}); "
            + $"GCs gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}; "
            + $"first frame drawn {host.firstFrameAfterStart.TotalSeconds:F2} s after the process started");
    }
}
