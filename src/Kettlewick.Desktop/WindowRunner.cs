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
        host.Run(new HostRunOptions
        {
            screenshotPath = options.ScreenshotFile,
            screenshotAtSeconds = options.ScreenshotAt,
            quitAfterSeconds = options.QuitAfter ?? 0,
        });
        double median = host.frameTimes.MedianMs();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{host.frameTimes.frames} frames in {host.elapsedSeconds:F1} s; median frame {median:F2} ms ({1000.0 / Math.Max(median, 1e-6):F0} fps)"));
        if (host.lastScreenshot is not { saved: false } failed) return 0;
        Console.Error.WriteLine($"kettlewick: --screenshot: cannot write '{failed.path}'");
        return 2;
    }
}
