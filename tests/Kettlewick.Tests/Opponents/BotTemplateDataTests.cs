/*
 * Checks that the shipped bot template data loads without a warning, and that a bad document still
 * yields the built-in radius of 14 plus an error naming the culprit.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Bots;

namespace Kettlewick.Tests.Opponents;

public class BotTemplateDataTests : GameTest
{
    [Fact]
    public void The_shipped_file_sets_the_perception_radius_of_the_bot_template()
    {
        Assert.Equal(14f, BotTemplateData.Shipped.perceptionRadius);
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Zero, a wrong type and a misspelt key are named by key; text that is not JSON has no key to
    /// name, so the file name is expected.
    /// </summary>
    [Theory]
    [InlineData("{ \"perceptionRadius\": 0 }", "perceptionRadius")]
    [InlineData("{ \"perceptionRadius\": \"far\" }", "perceptionRadius")]
    [InlineData("{ \"perceptionRadious\": 12 }", "perceptionRadious")]
    [InlineData("not json", "bots.json")]
    public void A_bad_file_is_logged_by_field_and_the_built_in_settings_are_used(string json, string named)
    {
        var data = BotTemplateData.Load(json, "bots.json");

        Assert.Equal(14f, data.perceptionRadius);
        Assert.True(Logged(LogLevel.Error, named), string.Join("\n", Engine.Log.Entries.Select(e => e.Message)));
    }
}
