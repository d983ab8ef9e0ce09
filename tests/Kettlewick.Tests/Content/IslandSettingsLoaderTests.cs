/*
 * Checks how island settings are read and what happens when they are wrong. Parse collects
 * messages in the list it is given and returns null on failure, while Load logs those messages
 * with the file's path and returns the built-in settings instead. The tests make their bad input
 * by changing the shipped file through DataFixture, so each one differs from valid settings in a
 * known place.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Island;

namespace Kettlewick.Tests.Content;

public class IslandSettingsLoaderTests : GameTest
{
    [Fact]
    public void The_shipped_file_loads_cleanly_and_a_left_out_key_is_named()
    {
        var shipped = IslandSettingsLoader.LoadDefaultFile();
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(224f, shipped.Size);

        var errors = new List<string>();
        Assert.Null(IslandSettingsLoader.Parse(DataFixture.Without(IslandSettingsLoader.FileName, "coast.wobble"), errors));
        // The whole list is compared, so one missing key must not set off further messages.
        Assert.Equal(["coast.wobble: missing"], errors);
    }

    [Theory]
    [InlineData("""{ "coast": { "radius": 5 } }""", "coast.radius: 5 is outside")]
    [InlineData("""{ "town": { "blocksX": 6, "blockSize": 40 } }""", "town: the town (282 wide) must end")]
    [InlineData("""{ "houses": { "width": [9, 7] } }""", "houses.width: [9, 7] must be an increasing pair")]
    [InlineData("""{ "houses": { "width": [7] } }""", "houses.width")]
    [InlineData("""{ "palette": { "grass": ["green"] } }""", "palette.grass: 'green' is not a colour")]
    [InlineData("""{ "palette": { "lava": ["#ff0000"] } }""", "palette.lava: no such surface")]
    [InlineData("""{ "coast": { "radus": 100 } }""", "radus")]
    [InlineData("""{ "seed": "seven" }""", "seed:")]
    [InlineData("""{ "trees": """, "")]
    [InlineData("null", "empty document")]
    public void A_bad_value_is_reported_by_field_and_the_built_in_island_is_used(string json, string message)
    {
        var errors = new List<string>();
        var settings = IslandSettingsLoader.Parse(DataFixture.Over(IslandSettingsLoader.FileName, json), errors);
        // A match on part of one message is enough, so limits quoted later in the text can change,
        // and other errors may accompany it.
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
        // Parse never substitutes values itself; null tells its caller to fall back.
        Assert.Null(settings);
    }

    [Fact]
    public void A_surface_left_without_a_colour_is_named()
    {
        var errors = new List<string>();
        Assert.Null(IslandSettingsLoader.Parse(DataFixture.Without(IslandSettingsLoader.FileName, "palette.sand"), errors));
        Assert.Contains("palette.sand: missing", errors);
    }

    [Fact]
    public void A_missing_or_bad_file_is_logged_with_its_path_and_does_not_stop_the_island()
    {
        // A fresh name keeps test runs that overlap from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "kettlewick-island-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string missing = Path.Combine(folder, "none.json"), bad = Path.Combine(folder, "bad.json");
            File.WriteAllText(bad, DataFixture.Over(IslandSettingsLoader.FileName, """{ "coast": { "squareness": 40 } }"""));
            var builtIn = IslandSettingsLoader.File.BuiltIn;
            Assert.Equal(builtIn.Size, IslandSettingsLoader.Load(missing).Size);
            // The rejected value must not reach the result: the coast is the built-in one
            // throughout.
            Assert.Equal(builtIn.Coast, IslandSettingsLoader.Load(bad).Coast);
            // Each log line starts with the path, so the two failures can be told apart.
            Assert.True(Logged(LogLevel.Error, missing + ": (file): cannot be read"));
            Assert.True(Logged(LogLevel.Error, bad + ": coast.squareness: 40 is outside"));
            Assert.True(Logged(LogLevel.Error, bad + ": using the built-in island"));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left in the temp directory.
            Directory.Delete(folder, recursive: true);
        }
    }
}
