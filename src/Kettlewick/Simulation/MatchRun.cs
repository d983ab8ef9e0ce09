using System.Diagnostics;
using Kettlewick.Bots;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.UI;
using Kettlewick.Host;
using Kettlewick.Results;

namespace Kettlewick.Simulation;

/// <summary>
/// One whole headless match in a fresh engine bound to the calling thread: it goes on after the human player's end
/// until at most one combatant that is not a zombie is alive or its time is up.
/// </summary>
public static class MatchRun
{
    /// <summary>Frames allowed for the scene to be built and the spawner to bring the bots; counted as start-up.</summary>
    private const int StartFrames = 10;

    /// <param name="alone">no other match runs in the process: the garbage is collected between matches and the
    /// process's processor time is this match's</param>
    /// <param name="started">called once the session has started</param>
    public static MatchResult? Play(HostOptions options, int number, bool alone, Action started)
    {
        if (alone)
        {
            // The previous match's garbage is collected here, outside every timing.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        var wall = Stopwatch.StartNew();
        using var session = GameSession.Start(options, headless: true);
        if (session is null) return null;
        started();
        var engine = session.Engine;
        // Log lines go to the log file; the output carries the match lines.
        engine.Log.WriteToConsole = false;
        // Nothing draws or points at a simulated match: its bodies are not posed, nor its moved renderers filed
        // for culling, nor its scenery faded, nor its HUD placed on the screen.
        AnimationSystem.Current.posesRigs = false;
        RenderWorld.Current.filesMovedEachFrame = false;
        RenderWorld.Current.drawsFrames = false;
        UiSystem.Current.tracksPointer = false;
        var tally = new MatchTally();
        int frames = (int)MathF.Ceiling(options.MatchSecondsLimit / HeadlessRunner.FrameSeconds);
        int ran = 0;
        for (; ran < StartFrames && ran < frames && !Populated(); ran++) Step();
        var startUp = wall.Elapsed;
        var cpuFrom = alone ? Process.GetCurrentProcess().TotalProcessorTime : TimeSpan.Zero;
        int steppingFrom = ran;
        while (ran < frames && !engine.QuitRequested && !tally.Over(GlobalVariables.Instance))
        {
            Step();
            ran++;
        }
        var stepping = wall.Elapsed - startUp;
        double cpu = alone ? (Process.GetCurrentProcess().TotalProcessorTime - cpuFrom).TotalSeconds : double.NaN;
        string end = tally.Over(GlobalVariables.Instance) ? MatchRecord.LastStanding : engine.QuitRequested ? MatchRecord.Quit : MatchRecord.TimeLimit;
        var record = tally.Record(GlobalVariables.Instance, options.Seed ?? 0, BotDifficulty.Played(GlobalVariables.Instance), end);
        // The player's way out of an ended match, as in the window: coins, a chest, experience and statistics into the store.
        GameOverView.PayHomeOfMatch();
        var speed = new MatchSpeed(startUp.TotalSeconds, (ran - steppingFrom) * (double)HeadlessRunner.FrameSeconds, stepping.TotalSeconds, cpu);
        return new MatchResult(number, record, speed);

        bool Populated() => GlobalVariables.Instance is { players.Count: > 1 };

        void Step()
        {
            engine.Tick(HeadlessRunner.FrameSeconds);
            tally.Observe(GlobalVariables.Instance, HeadlessRunner.FrameSeconds);
        }
    }
}
