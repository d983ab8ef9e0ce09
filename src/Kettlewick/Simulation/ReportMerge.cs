namespace Kettlewick.Simulation;

/// <summary>
/// Merges the reports of a batch's shards into the report one process would have written: the same records in
/// seed order. Reports of different builds or data, or sharing a seed, are refused.
/// </summary>
public static class ReportMerge
{
    public static BatchReport Merge(IReadOnlyList<(string Name, BatchReport Report)> parts, IReadOnlyList<string> commandLine)
    {
        if (parts.Count == 0) throw new ReportException("no reports to merge");
        var (firstName, first) = parts[0];
        foreach (var (name, report) in parts.Skip(1))
        {
            if (report.Build != first.Build || report.Version != first.Version)
                throw new ReportException($"{name} comes from another build ({report.Version}, {report.Build}) than {firstName} ({first.Version}, {first.Build})");
            if (report.Data != first.Data)
                throw new ReportException($"{name} was played with other data ({report.Data}) than {firstName} ({first.Data})");
        }
        var owners = new Dictionary<int, string>();
        foreach (var (name, report) in parts)
            foreach (var match in report.Matches)
                if (!owners.TryAdd(match.Seed, name))
                    throw new ReportException($"seed {match.Seed} is in both {owners[match.Seed]} and {name}");
        return new BatchReport
        {
            CommandLine = commandLine,
            Version = first.Version,
            Build = first.Build,
            Data = first.Data,
            Matches = parts.SelectMany(p => p.Report.Matches).OrderBy(m => m.Seed).ToArray(),
            Timing = parts.SelectMany(p => p.Report.Timing).ToArray(),
        };
    }
}
