/*
 * Runs batches of headless matches from parsed command lines and checks the text they write.
 * Simulate gives the simulator two writers, so the result lines, which must repeat exactly for a
 * seed, stay apart from the timings, which vary from run to run.
 */
using Kettlewick.Host;

namespace Kettlewick.Tests.Host;

public class MatchSimulatorTests
{
    private static (string Lines, string Timings) Simulate(params string[] args)
    {
        // Each match's session sets its own looks and reads the data files.
        var output = new StringWriter();
        var timings = new StringWriter();
        Assert.Equal(0, MatchSimulator.Run(CommandLine.Parse(args), output, timings));
        return (output.ToString(), timings.ToString());
    }

    [Fact]
    public void Matches_take_consecutive_seeds_and_a_seed_gives_the_same_lines()
    {
        var (lines, timings) = Simulate("simulate", "--matches", "2", "--seed", "40", "--seconds", "15");
        var rows = lines.TrimEnd().Split('\n');
        // Two matches give one row each, and the summary is the third.
        Assert.Equal(3, rows.Length);
        Assert.StartsWith("match 1 seed 40: 0:15 (15.0 s) timed out, human place none (alive), survivor none (32 alive)", rows[0]);
        Assert.StartsWith("match 2 seed 41: ", rows[1]);
        Assert.StartsWith("2 matches at normal: median length 0:15", rows[2]);
        Assert.Contains("median stepping", timings);
        // Only Lines is compared, since measured times differ between equal runs.
        Assert.Equal(lines, Simulate("simulate", "--matches", "2", "--seed", "40", "--seconds", "15").Lines);
    }

    [Fact]
    public void The_summary_names_the_bots_level()
    {
        var (lines, _) = Simulate("simulate", "--matches", "1", "--seed", "40", "--seconds", "2", "--difficulty", "hard");
        // The summary is the last row, after the rows of the matches.
        Assert.StartsWith("1 matches at hard: ", lines.TrimEnd().Split('\n')[^1]);
    }
}
