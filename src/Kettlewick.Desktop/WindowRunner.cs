using System.Globalization;
using Kettlewick.Host;
using Kettlewick.Engine.Audio;
using Kettlewick.Engine.Inputs;
using Kettlewick.Replays;

namespace Kettlewick.Desktop;

/// <summary>Runs the game in a Raylib window until it is closed, quits or its time is up; records or replays a match when asked.</summary>
public static class WindowRunner
{
    public static int Run(HostOptions options)
    {
        try
        {
            return options.ReplayFile is { } path ? Replay(options, path) : Play(options);
        }
        catch (Exception ex) when (ex is OutputFileException or ReplayException)
        {
            Console.Error.WriteLine($"kettlewick: {ex.Message}");
            return 2;
        }
    }

    private static int Play(HostOptions options)
    {
        // The recording's file is made before the window opens: a path that cannot be written stops here.
        using var recording = options.RecordFile is { } file ? OutputFile.Reserve(file, "the recording") : null;
        using var session = GameSession.Start(recording is null ? options : options with { Scene = "match" }, headless: false);
        if (session is null) return 2;
        var recorder = recording is null ? null : new ReplayRecorder(options);
        int code = Show(session, options, recorder);
        if (recorder is not null)
        {
            var replay = recorder.Finish();
            recording!.Commit(stream => ReplayFile.Write(stream, replay));
            Console.WriteLine($"recorded {replay.Frames.Count} frames into {options.RecordFile}: {replay.Outcome}");
        }
        return code;
    }

    private static int Replay(HostOptions options, string path)
    {
        var replay = ReplaySession.Read(path, Console.Error);
        if (replay is null) return 2;
        using var session = ReplaySession.Start(options, replay, headless: false);
        if (session is null) return 2;
        var player = new ReplayPlayer(replay);
        int code = Show(session, options with { Width = replay.Width, Height = replay.Height }, player);
        Console.WriteLine($"replayed {path}: {player.Outcome} (recorded: {replay.Outcome})");
        return code;
    }

    private static int Show(GameSession session, HostOptions options, IFrameFeed? feed)
    {
        using var window = new RaylibWindow(new WindowOptions { width = options.Width, height = options.Height });
        AudioSystem.Current.backend = RaylibAudio.Open();
        if (options.FrameRate is { } fps) session.Engine.TargetFrameRate = fps;
        using var host = new RaylibHost(window, session.Engine) { feed = feed };
        host.Run(new HostRunOptions
        {
            screenshotPath = options.ScreenshotFile,
            screenshotAtSeconds = options.ScreenshotAt,
            quitAfterSeconds = options.QuitAfter ?? 0,
        });
        double median = host.frameTimes.MedianMs();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{host.frameTimes.frames} frames in {host.elapsedSeconds:F1} s; median frame {median:F2} ms ({1000.0 / Math.Max(median, 1e-6):F0} fps)"));
        return host.lastScreenshot is { saved: false } ? 1 : 0;
    }
}
