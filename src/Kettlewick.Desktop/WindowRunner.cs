/*
 * Opens the window and runs one session in it, either played live or fed from a replay file. Run
 * first makes sure of the display, then picks Play or Replay; both prepare a session, a window and
 * a renderer and pass them to Show, which runs the host loop and prints the frame figures. What
 * differs is the frame feed: a recorder, a replay player or none. An exit code of 2 means that
 * something could not be opened, read or written.
 */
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
        // This has to come before any window is opened, because Raylib crashes the process when it
        // cannot reach the display.
        if (!DisplayConnection.TryHold())
        {
            Console.Error.WriteLine($"kettlewick: {DisplayConnection.NoDisplayMessage}");
            return 2;
        }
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
        // The window opens, with its renderer and font, while the data files are read.
        RaylibWindow? opened = null;
        RaylibRenderer? renderer = null;
        // A recording always starts in the match scene, whatever scene the options name.
        using var session = GameSession.Start(recording is null ? options : options with { Scene = "match" }, headless: false,
            meanwhile: () =>
            {
                opened = OpenWindow(options);
                renderer = new RaylibRenderer();
            });
        // The lambda cannot assign a using variable, so the window is taken over here. Being
        // declared last, it is disposed first, then the session, then the recording.
        using var window = opened;
        if (session is null)
        {
            // No host has been given the renderer on this path, so it is disposed by hand, while
            // the window is still open.
            renderer?.Dispose();
            return 2;
        }
        var recorder = recording is null ? null : new ReplayRecorder(options);
        // The code is kept until the recording is committed, so a failed screenshot does not cost
        // the recording. If Show throws, the commit is never reached.
        int code = Show(session, window!, renderer!, options, recorder);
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
        // The recorded size replaces the one in the options.
        using var window = OpenWindow(options with { Width = replay.Width, Height = replay.Height });
        int code = Show(session, window, new RaylibRenderer(), options, player);
        Console.WriteLine($"replayed {path}: {player.Outcome} (recorded: {replay.Outcome})");
        return code;
    }

    private static RaylibWindow OpenWindow(HostOptions options) => new(new WindowOptions { width = options.Width, height = options.Height });

    private static int Show(GameSession session, RaylibWindow window, RaylibRenderer renderer, HostOptions options, IFrameFeed? feed)
    {
        AudioSystem.Current.backend = RaylibAudio.Open();
        // The host is disposed when Show returns, before the caller disposes the window and the
        // session it was built on.
        using var host = new RaylibHost(window, session.Engine, renderer) { fixedFrameRate = options.FrameRate, feed = feed };
        if (options.FrameTimesFile is { } csvPath)
        {
            var csv = FrameTimesCsv.Open(csvPath, out string? error);
            // A frame times file that cannot be opened costs only the file: the game plays on and
            // the exit code is unaffected.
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
        // Both no screenshot and a saved one leave here with 0; a screenshot that could not be
        // saved is reported after the run and gives 2.
        if (host.lastScreenshot is not { saved: false } failed) return 0;
        Console.Error.WriteLine($"kettlewick: --screenshot: cannot write '{failed.path}'");
        return 2;
    }

    /// <summary>The run's frame figures: median, 99th percentile and longest frame, and the collections made.</summary>
    private static string ExitLine(RaylibHost host)
    {
        // With no frames the figures are all zero, so the division below has a floor under the
        // median. A median of 16.67 ms reads as 60 fps. The collection counts cover the whole
        // process, not just the frames measured.
        var s = host.frameTimes.Summary();
        return string.Create(CultureInfo.InvariantCulture,
            $"{host.frameTimes.frames} frames in {host.elapsedSeconds:F1} s; median frame {s.medianMs:F2} ms ({1000.0 / Math.Max(s.medianMs, 1e-6):F0} fps), "
            + $"p99 {s.p99Ms:F2} ms, longest {s.longestMs:F2} ms (after the first {FrameTimes.WarmUpFrames}); "
            + $"GCs gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}; "
            + $"first frame drawn {host.firstFrameAfterStart.TotalSeconds:F2} s after the process started");
    }
}
