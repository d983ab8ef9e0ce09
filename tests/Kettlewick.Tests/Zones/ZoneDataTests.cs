/*
 * Checks how zone settings are loaded from JSON, how bad input is reported and how the size curve
 * is evaluated. Parse collects problems in a list and returns null, whereas Load logs them and
 * falls back to the built-in zone. Because of that fallback the shipped file has to match the
 * built-in one, and the first test compares the two.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Zones.Building;
using Kettlewick.Zones.Sequence;

namespace Kettlewick.Tests.Zones;

public class ZoneDataTests : GameTest
{
    [Fact]
    public void The_shipped_zone_file_loads_cleanly_and_matches_the_built_in_zone()
    {
        var shipped = ZoneDataLoader.LoadDefault();
        var builtIn = ZoneDataLoader.File.BuiltIn;

        // Needed beside the comparison: a failed load that fell back to the built-in zone would
        // match it perfectly.
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
        // Comparing the serialized text covers all serialized settings at once, so a value changed
        // in the file has to change in the built-in zone as well.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(builtIn), System.Text.Json.JsonSerializer.Serialize(shipped));
    }

    /// <summary>
    /// Indexes in the messages count from 0. The value 1e39 is too large for a float, yet the
    /// message must quote it as written.
    /// </summary>
    [Theory]
    [InlineData("""{ "redZone": { "center": [1, 2, 3], "radius": 5 } }""", "redZone.center: must be [x, z]")]
    [InlineData("""{ "redZone": { "center": [1, 2], "radius": -5 } }""", "redZone.radius: -5 is outside 0 .. 10000 units")]
    [InlineData("""{ "lastZoneCircle": [] }""", "lastZoneCircle: needs at least 1 entry")]
    [InlineData("""{ "firstZoneCircle": [ { "center": [1, 2], "radius": 5 }, null ] }""", "firstZoneCircle[1]: is null, must be an object")]
    [InlineData("""{ "sizeCurve": [ [0, 0], [1, 1], [0.5, 0.5] ] }""", "sizeCurve[2]: comes before the key above it")]
    [InlineData("""{ "sizeCurve": [ [0] ] }""", "sizeCurve[0]: must be [time, value]")]
    [InlineData("""{ "stepsToEnd": 1 }""", "stepsToEnd: 1 is outside 2 .. 100 circles")]
    [InlineData("""{ "damage": -1 }""", "damage: -1 is outside 0 .. 100000 hit points a second")]
    [InlineData("""{ "ZoneTime": 1e39 }""", "ZoneTime: 1e39 is outside 0 .. 3600 s")]
    [InlineData("""{ "radius": 5 }""", "radius")]
    [InlineData("""{ "redZone": """, "redZone: line 1")]
    public void A_wrong_zone_file_is_reported_by_field_and_not_used(string json, string problem)
    {
        var errors = new List<string>();
        var data = ZoneDataLoader.Parse(DataFixture.Over(ZoneDataLoader.FileName, json), errors);

        Assert.Contains(errors, e => e.Contains(problem, StringComparison.Ordinal));
        // One problem is enough to reject the whole file; no partly filled data comes back.
        Assert.Null(data);
    }

    [Fact]
    public void A_missing_zone_file_is_logged_and_the_built_in_zone_is_used()
    {
        var data = ZoneDataLoader.Load("/nonexistent/zone.json");

        Assert.True(Logged(LogLevel.Error, "/nonexistent/zone.json: (file): cannot be read"));
        Assert.True(Logged(LogLevel.Error, "/nonexistent/zone.json: using the built-in zone"));
        Assert.Equal(6, data.stepsToEnd);
    }

    [Fact]
    public void The_size_curve_joins_its_keys_with_straight_lines_and_is_flat_outside_them()
    {
        var data = TestTuning.Zone;
        data.sizeCurve = [[0.2f, 0.1f], [0.6f, 0.9f], [1f, 1f]];
        var curve = data.Curve();

        // Halfway between the keys at 0.2 and 0.6 the value is 0.1 + 0.5 * 0.8 = 0.5; at 0 and 2
        // the nearest key's value holds. Rounding hides float error.
        Assert.Equal([0.1f, 0.1f, 0.5f, 0.9f, 0.95f, 1f], new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 2f }.Select(t => MathF.Round(curve.Evaluate(t), 4)));
        Assert.Equal(0f, new SizeCurve().Evaluate(0.5f));
    }
}
