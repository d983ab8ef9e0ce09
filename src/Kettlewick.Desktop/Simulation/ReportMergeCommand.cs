/*
 * Merges several saved reports into one, optionally draws its charts, and prints the summary
 * table. Both output paths are claimed before any input is read, so a bad path fails before the
 * work is done.
 */
using Kettlewick.Host;
using Kettlewick.Simulation;

namespace Kettlewick.Desktop.Simulation;

/// <summary><c>report FILE... --out MERGED [--plots DIR]</c>: merges the reports of a batch's shards and draws their charts.</summary>
public static class ReportMergeCommand
{
    public static int Run(HostOptions options, IReadOnlyList<string> arguments, TextWriter output, TextWriter errors)
    {
        try
        {
            using var merged = OutputFile.Reserve(options.ReportFile!, "the merged report");
            string? plots = options.PlotsFolder is { } folder ? OutputFile.Folder(folder, "the plots into") : null;
            var parts = options.ReportInputs.Select(path => (path, ReportJson.Read(path))).ToArray();
            var report = ReportMerge.Merge(parts, arguments);
            // The report is committed before the charts are drawn, so a chart that fails still
            // leaves the merged report behind, although the command then returns 2.
            merged.Commit(ReportJson.Write(report));
            if (plots is not null) ReportPlots.Draw(report, plots);
            SummaryTable.Write(output, MatchSummary.Rows(report.Matches), speed: null);
            return 0;
        }
        catch (Exception ex) when (ex is OutputFileException or ReportException)
        {
            errors.WriteLine($"kettlewick: {ex.Message}");
            return 2;
        }
    }
}
