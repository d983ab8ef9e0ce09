using System.Diagnostics;
using System.Globalization;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.UI;
using Kettlewick.Results;

namespace Kettlewick.Host;

/// <summary>
/// Plays whole matches headless, one after another in one process: match i takes seed + i and goes on after the
/// human player's end until at most one combatant that is not a zombie is alive or its time is up. The match
/// lines and the summary go to the output and repeat exactly for a seed; the wall-clock timings go to the error
/// stream, apart, since they never repeat.
/// </summary>
public static class MatchSimulator
{
    /// <summary>Frames allowed for the scene to be built and the spawner to bring the bots; counted as start-up.</summary>
    private const int StartFrames = 10;

    public static int Run(HostOptions options, TextWriter output, TextWriter timings)
    {
        int count = options.Matches ?? 1;
        int firstSeed = options.Seed ?? Environment.TickCount;
        var outcomes = new List<MatchOutcome>(count);
        var speeds = new List<MatchSpeed>(count);
        for (int i = 0; i < count; i++)
        {
            var played = Play(options with { Seed = unchecked(firstSeed + i) }, i + 1);
            if (played is null) return 2;
            var (outcome, speed, stopped) = played.Value;
            outcomes.Add(outcome);
            speeds.Add(speed);
            output.WriteLine(outcome.Line());
            output.Flush();
            timings.WriteLine(speed.Line(outcome.Number));
            // Asked to stop (a signal): the batch ends with the match under way, paid if it ended.
            if (stopped) break;
        }
        output.WriteLine(MatchSummary.Line(outcomes));
        timings.WriteLine(MatchSpeed.Summary(speeds));
        return 0;
    }

    private static (MatchOutcome, MatchSpeed, bool stopped)? Play(HostOptions options, int number)
    {
        // The previous match's garbage is collected here, outside every timing.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var wall = Stopwatch.StartNew();
        using var session = GameSession.Start(options, headless: true);
        if (session is null) return null;
        var engine = session.Engine;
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
        var cpuFrom = Process.GetCurrentProcess().TotalProcessorTime;
        int steppingFrom = ran;
        while (ran < frames && !engine.QuitRequested && !tally.Over(GlobalVariables.Instance))
        {
            Step();
            ran++;
        }
        var stepping = wall.Elapsed - startUp;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuFrom;
        bool timedOut = !tally.Over(GlobalVariables.Instance);
        var outcome = tally.Outcome(GlobalVariables.Instance, number, options.Seed ?? 0, timedOut);
        // The player's way out of an ended match, as in the window: coins, a chest, experience and statistics into the store.
        GameOverView.PayHomeOfMatch();
        return (outcome, new MatchSpeed(startUp.TotalSeconds, (ran - steppingFrom) * (double)HeadlessRunner.FrameSeconds, stepping.TotalSeconds, cpu.TotalSeconds), engine.QuitRequested);

        bool Populated() => GlobalVariables.Instance is { players.Count: > 1 };

        void Step()
        {
            engine.Tick(HeadlessRunner.FrameSeconds);
            tally.Observe(GlobalVariables.Instance, HeadlessRunner.FrameSeconds);
        }
    }
}

/// <summary>Wall-clock figures of one match: its start-up apart from the stepping, whose processor time (all threads) is told too.</summary>
public readonly record struct MatchSpeed(double StartUpSeconds, double SimulatedSeconds, double SteppingSeconds, double SteppingCpuSeconds)
{
    public double Ratio => SimulatedSeconds / Math.Max(SteppingSeconds, 1e-9);

    /// <summary>Simulated seconds per processor second: steadier than <see cref="Ratio"/> on a busy machine.</summary>
    public double CpuRatio => SimulatedSeconds / Math.Max(SteppingCpuSeconds, 1e-9);

    public string Line(int number) => string.Create(CultureInfo.InvariantCulture,
        $"timing match {number}: start-up {StartUpSeconds:F2} s, stepped {SimulatedSeconds:F1} s in {SteppingSeconds:F2} s wall ({SteppingCpuSeconds:F2} s processor): {Ratio:F0} simulated seconds per wall second ({CpuRatio:F0} per processor second)");

    public static string Summary(IReadOnlyList<MatchSpeed> speeds) => string.Create(CultureInfo.InvariantCulture,
        $"timing over {speeds.Count} matches: median start-up {Median(speeds.Select(s => s.StartUpSeconds)):F2} s, median stepping {Median(speeds.Select(s => s.Ratio)):F0} simulated seconds per wall second (min {speeds.Min(s => s.Ratio):F0}, max {speeds.Max(s => s.Ratio):F0}), {Median(speeds.Select(s => s.CpuRatio)):F0} per processor second");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return 0;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
