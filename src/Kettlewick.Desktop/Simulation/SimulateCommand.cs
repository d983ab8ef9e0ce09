using System.Diagnostics;
using Kettlewick.Host;
using Kettlewick.Simulation;

namespace Kettlewick.Desktop.Simulation;

/// <summary>
/// <c>simulate --matches N</c> / <c>--seed-range A..B</c>: plays the batch, writes one line per match (in seed order,
/// whatever the threads) and a summary table to the output, a progress bar to a terminal's error stream, the
/// timing line to the error stream, and the report and its charts where asked.
/// </summary>
public static class SimulateCommand
{
    /// <param name="arguments">the command line, kept in the report</param>
    /// <param name="terminal">the error stream is a terminal: a progress bar is shown there</param>
    public static int Run(HostOptions options, IReadOnlyList<string> arguments, TextWriter output, TextWriter errors, bool terminal)
    {
        try
        {
            return Play(options, arguments, output, errors, terminal);
        }
        catch (OutputFileException ex)
        {
            errors.WriteLine($"kettlewick: {ex.Message}");
            return 2;
        }
    }

    private static int Play(HostOptions options, IReadOnlyList<string> arguments, TextWriter output, TextWriter errors, bool terminal)
    {
        var seeds = MatchSimulator.Seeds(options, Environment.TickCount);
        int jobs = MatchSimulator.Jobs(options, seeds.Count);
        // Both are checked before any match is played: an hour's batch never ends on a path that cannot be written.
        using var reportFile = options.ReportFile is { } file ? OutputFile.Reserve(file, "the report") : null;
        string? plots = options.PlotsFolder is { } folder ? OutputFile.Folder(folder, "the plots into") : null;

        var results = new List<MatchResult>(seeds.Count);
        var wall = Stopwatch.StartNew();
        var cpuFrom = Process.GetCurrentProcess().TotalProcessorTime;
        bool played;
        if (terminal && !options.Quiet)
        {
            // On one screen the lines go above the bar; into a file they go as they are.
            played = BatchProgress.Run(seeds.Count, (console, ended, waiting) =>
                MatchSimulator.Play(options, seeds, jobs, r => Take(r, Console.IsOutputRedirected ? output.WriteLine : console), ended, waiting));
        }
        else played = MatchSimulator.Play(options, seeds, jobs, r => Take(r, options.Quiet ? null : output.WriteLine));
        if (!played) return 2;
        var speed = new BatchSpeed(jobs, wall.Elapsed.TotalSeconds, (Process.GetCurrentProcess().TotalProcessorTime - cpuFrom).TotalSeconds,
            results.Select(r => r.Speed).ToArray());

        var records = results.Select(r => r.Record).ToArray();
        SummaryTable.Write(output, MatchSummary.Rows(records), speed);
        errors.WriteLine(speed.Line());
        var report = Report(arguments, results, speed);
        reportFile?.Commit(ReportJson.Write(report));
        if (plots is not null) ReportPlots.Draw(report, plots);
        return 0;

        void Take(MatchResult result, Action<string>? write)
        {
            results.Add(result);
            write?.Invoke(MatchLine.Of(result.Number, result.Record));
            output.Flush();
        }
    }

    private static BatchReport Report(IReadOnlyList<string> arguments, IReadOnlyList<MatchResult> results, BatchSpeed speed) => new()
    {
        CommandLine = arguments,
        Version = BuildInfo.Version,
        Build = BuildInfo.Build,
        Data = BuildInfo.Data(),
        Matches = results.Select(r => r.Record).ToArray(),
        Timing =
        [
            new RunTiming(speed.Jobs, Math.Round(speed.WallSeconds, 3), Math.Round(speed.CpuSeconds, 3), results.Select(r => new MatchTiming(r.Record.Seed,
                Math.Round(r.Speed.StartUpSeconds, 3), Math.Round(r.Speed.SimulatedSeconds, 2), Math.Round(r.Speed.SteppingSeconds, 3))).ToArray()),
        ],
    };
}
