using Kettlewick.Tests.Core;
using Kettlewick.Content.Island;

namespace Kettlewick.Tests.Content;

public class IslandSettingsLoaderTests : GameTest
{
    [Fact]
    public void The_shipped_file_loads_cleanly_and_left_out_fields_keep_their_defaults()
    {
        var shipped = IslandSettingsLoader.LoadDefaultFile();
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(224f, shipped.Size);

        var errors = new List<string>();
        var partial = IslandSettingsLoader.Parse("""{ "seed": 5, "coast": { "wobble": 3 } }""", errors);
        Assert.Empty(errors);
        Assert.Equal(5, partial!.Seed);
        Assert.Equal(new CoastSettings { Wobble = 3f }, partial.Coast);
        Assert.Equal(new TownSettings(), partial.Town);
    }

    [Theory]
    [InlineData("""{ "coast": { "radius": 5 } }""", "coast.radius: 5 is outside")]
    [InlineData("""{ "town": { "blocksX": 6, "blockSize": 40 } }""", "town: the town (282 wide) must end")]
    [InlineData("""{ "houses": { "width": [9, 7] } }""", "houses.width: [9, 7] must be an increasing pair")]
    [InlineData("""{ "houses": { "width": [7] } }""", "houses.width")]
    [InlineData("""{ "palette": { "grass": ["green"] } }""", "palette.grass: 'green' is not a colour")]
    [InlineData("""{ "palette": { "lava": ["#ff0000"] } }""", "palette.lava: no such surface")]
    [InlineData("""{ "palette": { "grass": ["#6b9b47"] } }""", "palette.sand: missing")]
    [InlineData("""{ "coast": { "radus": 100 } }""", "radus")]
    [InlineData("""{ "seed": "seven" }""", "seed:")]
    [InlineData("""{ "trees": """, "")]
    [InlineData("null", "empty document")]
    public void A_bad_value_is_reported_by_field_and_the_built_in_island_is_used(string json, string message)
    {
        var errors = new List<string>();
        var settings = IslandSettingsLoader.Parse(json, errors);
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
        Assert.Null(settings);
    }

    [Fact]
    public void A_missing_or_bad_file_is_logged_with_its_path_and_does_not_stop_the_island()
    {
        string folder = Path.Combine(Path.GetTempPath(), "kettlewick-island-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string missing = Path.Combine(folder, "none.json"), bad = Path.Combine(folder, "bad.json");
            File.WriteAllText(bad, """{ "coast": { "squareness": 40 } }""");
            Assert.Equal(new IslandSettings().Size, IslandSettingsLoader.Load(missing).Size);
            Assert.Equal(new CoastSettings(), IslandSettingsLoader.Load(bad).Coast);
            Assert.True(Logged(LogLevel.Error, missing + ": (file): cannot be read"));
            Assert.True(Logged(LogLevel.Error, bad + ": coast.squareness: 40 is outside"));
            Assert.True(Logged(LogLevel.Error, bad + ": using the built-in island"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
