/*
 * Checks how the bot tuning is read: the shipped and embedded copies must parse to equal values,
 * and a damaged or absent file must be noticed. Read collects its problems in a list and returns
 * null, while Load logs an error and falls back to the embedded copy. The failure tests use a
 * temporary folder, so the shipped file is not touched.
 */
using Kettlewick.Bots.Tuning;
using Kettlewick.Content;
using Kettlewick.Content.Island;
using Kettlewick.Tests.Core;

namespace Kettlewick.Tests.Opponents;

public class BotTuningTests : GameTest
{
    [Fact]
    public void The_shipped_file_and_the_embedded_copy_read_alike_without_a_problem()
    {
        var shipped = BotTuning.Shipped;

        Assert.Equal(new FloatRange(14f, 14f), shipped.levels.normal!.perceptionRadius);
        Assert.Equal(BotTuning.Parse(EmbeddedData.Text(BotTuning.FileName), new List<string>()), shipped);
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each row swaps one fragment of the embedded text for a broken one: a bound out of range, a
    /// wrong type, a misspelt key, a range whose ends are reversed or a key left out.
    /// </summary>
    [Theory]
    [InlineData("\"perceptionRadius\": [14, 14]", "\"perceptionRadius\": [0, 14]", "levels.normal.perceptionRadius")]
    [InlineData("\"perceptionRadius\": [14, 14]", "\"perceptionRadius\": \"far\"", "perceptionRadius")]
    [InlineData("\"perceptionDelay\": 1", "\"perceptionDelai\": 1", "perceptionDelai")]
    [InlineData("\"keepWandering\": 76", "\"keepWandering\": 101", "goals.keepWandering")]
    [InlineData("\"headingSeconds\": [2, 4]", "\"headingSeconds\": [4, 2]", "steering.headingSeconds")]
    [InlineData("\"replanMax\": 3,", "", "replanMax")]
    [InlineData("\"readyToAim\": 0.5,", "\"readyToAim\": 1,", "shooting.readyToAim")]
    public void A_wrong_or_missing_key_is_reported_by_field(string shipped, string written, string named)
    {
        string json = EmbeddedData.Text(BotTuning.FileName);
        // If the fragment were no longer in the file, Replace would change nothing and the case
        // would fail for the wrong reason.
        Assert.Contains(shipped, json);
        using var folder = new TempFolder("kettlewick-bots-");
        string path = folder.File(BotTuning.FileName);
        File.WriteAllText(path, json.Replace(shipped, written));
        var problems = new List<string>();

        var tuning = BotTuning.File.Read(path, problems);

        Assert.Contains(problems, p => p.Contains(named, StringComparison.Ordinal));
        Assert.Null(tuning);
    }

    [Fact]
    public void A_missing_file_falls_back_to_the_embedded_copy_and_says_so()
    {
        using var folder = new TempFolder("kettlewick-bots-");

        // The folder is empty, so this path names no file.
        var tuning = BotTuning.File.Load(folder.File(BotTuning.FileName));

        Assert.Equal(BotTuning.Shipped, tuning);
        Assert.True(Logged(LogLevel.Error, "using the built-in bot tuning"));
    }
}
