/*
 * Runs the simulate command in-process on short matches and checks its text, its exit code and the
 * JSON reports it leaves. Simulate builds the command line, runs it and reads the report back, so
 * the tests can compare runs with different thread counts and seed ranges. Further tests build
 * reports by hand to check reading and merging, and point the command at paths it cannot write.
 */
using Kettlewick.Desktop.Simulation;
using Kettlewick.Host;
using Kettlewick.Simulation;

namespace Kettlewick.Tests.Simulation;

/// <summary>A batch gives the same lines and records for any number of threads, and its shards merge into it.</summary>
public sealed class BatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so cases do not share this folder. Runs
    /// inside one test do, and therefore need different report names.
    /// </summary>
    private readonly TempFolder folder = new("kettlewick-batch-");

    private (string Lines, string Errors, BatchReport Report) Simulate(string report, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        string path = folder.File(report);
        // The caller's options follow the fixed ones, so a run that passes its own --seconds has
        // that option on its line twice.
        string[] line = ["simulate", "--seconds", "4", .. args, "--report", path];
        Assert.Equal(0, SimulateCommand.Run(CommandLine.Parse(line), line, output, errors, terminal: false));
        return (output.ToString(), errors.ToString(), ReportJson.Read(path));
    }

    /// <summary>
    /// Keeps just the lines for single matches, leaving out the summary table, so that runs can be
    /// compared match by match.
    /// </summary>
    private static string MatchLines(string output) => string.Join('\n', output.Split('\n').Where(l => l.StartsWith("match ", StringComparison.Ordinal)));

    [Fact]
    public async Task Four_threads_and_two_shards_give_what_one_thread_gives()
    {
        // The runs overlap on the thread pool, so they also show that batches in one process do
        // not disturb each other. An assertion that fails inside Simulate surfaces at the await of
        // its task.
        var one = Task.Run(() => Simulate("one.json", "--matches", "3", "--seed", "40", "--jobs", "1"));
        var four = Task.Run(() => Simulate("four.json", "--matches", "3", "--seed", "40", "--jobs", "4"));
        // Shards in any order: the merge puts the records in seed order.
        var upper = Task.Run(() => Simulate("upper.json", "--seed-range", "41..42", "--jobs", "2"));
        var hard = Task.Run(() => Simulate("hard.json", "--seed-range", "40..40", "--seconds", "1", "--difficulty", "hard"));
        var lower = Task.Run(() => Simulate("lower.json", "--seed-range", "40..40", "--jobs", "2"));
        var (lines, errors, report) = await one;
        var (fourLines, _, fourReport) = await four;
        var (_, _, upperReport) = await upper;
        var (_, _, lowerReport) = await lower;
        var (hardLines, _, hardReport) = await hard;
        var rows = MatchLines(lines).Split('\n');
        Assert.Equal(3, rows.Length);
        Assert.Equal(["simulate", "--seconds", "4", "--matches", "3"], report.CommandLine.Take(5));
        Assert.StartsWith("match 1 seed 40: 0:04 (4.0 s) timed out, human place none (alive), survivor none (32 alive)", rows[0]);
        Assert.StartsWith("match 3 seed 42: ", rows[2]);
        Assert.Contains("│ matches", lines);
        // Timing goes to the error writer, because it differs from run to run and would spoil the
        // comparison of the normal output.
        Assert.Contains("timing: 3 matches on 1 thread", errors);
        Assert.Equal([40, 41, 42], report.Matches.Select(m => m.Seed));
        Assert.All(report.Matches, m => Assert.Equal(("normal", 32, MatchRecord.TimeLimit), (m.Difficulty, m.Combatants.Count, m.EndCause)));
        Assert.Equal(CombatantRecord.Human, report.Matches[0].Combatants[0].Kind);

        Assert.Equal(MatchLines(lines), MatchLines(fourLines));
        // Only the matches are written out for comparing; command line and timing differ between
        // the runs by nature.
        string records = ReportJson.WriteMatches(report.Matches);
        Assert.Equal(records, ReportJson.WriteMatches(fourReport.Matches));
        // The shard with seeds 41 and 42 is passed before the one with seed 40, so equal records
        // prove that the merge sorts by seed. Each shard keeps its own timing entry, hence two.
        var merged = ReportMerge.Merge([("upper.json", upperReport), ("lower.json", lowerReport)], ["report"]);
        Assert.Equal(records, ReportJson.WriteMatches(merged.Matches));
        Assert.Equal(2, merged.Timing.Count);
        Assert.Equal("hard", hardReport.Matches[0].Difficulty);
        Assert.Matches(@"│ bots' level +│ hard +│", hardLines);
    }

    [Fact]
    public void A_report_reads_back_as_it_was_written_and_merging_refuses_what_does_not_belong_together()
    {
        var record = new MatchRecord
        {
            Seed = 9, Seconds = 312.5, EndCause = MatchRecord.LastStanding, Winner = "Ada", AliveAtEnd = 1, Kills = new KillCounts(20, 5, 3, 3),
            ZoneSteps = 4, LootTaken = new Dictionary<string, int> { ["weapon"] = 7, ["ammo"] = 12 },
            Combatants = [new CombatantRecord("Ada", CombatantRecord.Human, 1, 5, null, 312.5, 0), new CombatantRecord("Bo", CombatantRecord.Bot, 2, 4, "human", 300.1, 0.05)],
            Timeline = [new MatchSample(0, 32, 110), new MatchSample(10, 31, 110)],
        };
        var report = new BatchReport { CommandLine = ["simulate"], Version = "1", Build = "b", Data = "d", Matches = [record], Timing = [new RunTiming(1, 2, 3, [new MatchTiming(9, 1, 312.5, 1.5)])] };
        string json = ReportJson.Write(report);
        // Comparing the two texts also covers the nested lists and the dictionary, down to their
        // order.
        Assert.Equal(json, ReportJson.Write(ReportJson.Parse(json, "r.json")));

        // Each case pairs the report with a variant of itself. Seed 9 is therefore on both sides
        // in all three, and a different build or different data has to be reported in spite of
        // that clash.
        var cases = new (BatchReport Other, string Message)[]
        {
            (report with { Build = "c" }, "comes from another build"),
            (report with { Data = "e" }, "was played with other data"),
            (report, "seed 9 is in both a.json and b.json"),
        };
        foreach (var (other, message) in cases)
            Assert.Contains(message, Assert.Throws<ReportException>(() => ReportMerge.Merge([("a.json", report), ("b.json", other)], [])).Message);
        // Both texts are valid JSON: one has a number where the list of matches belongs, the other
        // holds a field that is not a report's.
        Assert.Contains("not a report", Assert.Throws<ReportException>(() => ReportJson.Parse("{\"matches\": 3}", "x.json")).Message);
        Assert.Contains("not a report", Assert.Throws<ReportException>(() => ReportJson.Parse("{\"seed\": 3}", "x.json")).Message);
    }

    [Theory]
    [InlineData("folder/missing/report.json")]
    [InlineData("")]
    public void An_unwritable_report_path_stops_before_any_match_with_one_line(string relative)
    {
        // The empty case uses the folder itself, a path that exists but cannot be written as a
        // file.
        string path = relative.Length == 0 ? folder.Path : folder.File(relative);
        var errors = new StringWriter();
        string[] line = ["simulate", "--matches", "50", "--report", path];
        int code = SimulateCommand.Run(CommandLine.Parse(line), line, new StringWriter(), errors, terminal: false);
        Assert.Equal(2, code);
        // The path is escaped because its dots and backslashes would otherwise act as pattern
        // signs, and carriage returns are removed so that Windows line ends match too.
        Assert.Matches($"^kettlewick: cannot write the report '{System.Text.RegularExpressions.Regex.Escape(path)}': .+\n$", errors.ToString().Replace("\r", ""));
    }

    public void Dispose() => folder.Dispose();
}
