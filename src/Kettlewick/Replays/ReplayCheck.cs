using Kettlewick.Host;

namespace Kettlewick.Replays;

/// <summary>
/// <c>simulate --replay FILE [--verify]</c>: plays a recorded match headless with its recorded input and frame
/// times and tells how it ended; with <c>--verify</c>, whether it ended as recorded (exit 1 when not).
/// </summary>
public static class ReplayCheck
{
    public static int Run(HostOptions options, TextWriter output, TextWriter errors)
    {
        string path = options.ReplayFile!;
        var replay = ReplaySession.Read(path, errors);
        if (replay is null) return 2;
        ReplayOutcome replayed;
        try
        {
            using var session = ReplaySession.Start(options, replay, headless: true);
            if (session is null) return 2;
            replayed = Play(session.Engine, replay);
        }
        catch (ReplayException ex)
        {
            errors.WriteLine($"kettlewick: {ex.Message}");
            return 2;
        }
        var (code, line) = Verdict(path, replay, replayed, options.Verify);
        output.WriteLine(line);
        return code;
    }

    /// <summary>The line to print and the exit code: without <paramref name="verify"/> only how it ended.</summary>
    public static (int Code, string Line) Verdict(string path, Replay replay, ReplayOutcome replayed, bool verify)
    {
        if (!verify) return (0, $"replay {path}: {replayed}");
        if (replayed == replay.Outcome) return (0, $"replay {path} ends as recorded: {replayed}");
        string why = ReplayFile.Mismatch(replay) is null ? "" : " (it was recorded with another build or data)";
        return (1, $"replay {path} ends differently{why}: recorded {replay.Outcome}; replayed {replayed}");
    }

    /// <summary>Every frame as the window would run it: the host's input is started and replaced, the recorded time ticked.</summary>
    public static ReplayOutcome Play(EngineInstance engine, Replay replay)
    {
        engine.Log.WriteToConsole = false;
        var player = new ReplayPlayer(replay);
        while (!player.Finished && !engine.QuitRequested)
        {
            engine.Input.BeginFrame();
            engine.Tick(player.Feed(engine.Input, HeadlessRunner.FrameSeconds));
        }
        return player.Outcome;
    }
}
