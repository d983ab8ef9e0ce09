/*
 * Checks the character looks read from the data file: that the shipped set is complete and varied,
 * that a faulty file is rejected whole, and that a lookup by an unknown name still yields
 * something to draw. Load and Get report through the engine log, which the tests inspect, while
 * Parse collects its problems in a list passed by the caller.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.Characters;

namespace Kettlewick.Tests.Content;

public class CharacterLooksTests : GameTest
{
    /// <summary>
    /// These names are kept by hand and are not read from the catalog, so a look added there is
    /// covered here only once it is listed.
    /// </summary>
    static readonly string[] CatalogLooks =
    [
        "ranger", "scout", "medic", "engineer", "raider", "pilot", "sailor", "hunter",
        "knight", "ninja", "astronaut", "pirate", "zombie_1", "zombie_2", "zombie_3", "zombie_4",
    ];

    [Fact]
    public void The_shipped_looks_load_cleanly_cover_the_catalog_and_differ_from_each_other()
    {
        var looks = CharacterLooks.Load(DataFiles.PathOf(CharacterLooks.FileName));
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.True(looks.Count >= 16, $"only {looks.Count} looks");
        Assert.All(CatalogLooks, name => Assert.True(looks.ContainsKey(name), $"no look '{name}'"));
        // Height is left out of the comparison, so two looks that differ only in height count as
        // the same outfit and fail.
        var outfits = looks.Values.Select(l => (l.Shirt, l.Trousers, l.Headwear, l.HeadwearColor, l.Accessory)).ToList();
        Assert.Equal(outfits.Count, outfits.Distinct().Count());
    }

    /// <summary>
    /// One bad entry voids the whole file. In the first case the first "a" is valid by itself, yet
    /// the result is null because the second repeats it.
    /// </summary>
    [Theory]
    [InlineData("""{ "looks": [ { "look": "a" }, { "look": "a" } ] }""", "looks[1].look: 'a' appears twice")]
    [InlineData("""{ "looks": [ { "look": "" } ] }""", "looks[0].look: must not be empty")]
    [InlineData("""{ "looks": [ { "look": "a", "shirt": "blue" } ] }""", "looks[0].shirt: 'blue' is not a colour")]
    [InlineData("""{ "looks": [ { "look": "a", "headwear": "Tophat" } ] }""", "looks[0].headwear: 'Tophat' is not one of")]
    [InlineData("""{ "looks": [ { "look": "a", "height": 3.5 } ] }""", "looks[0].height: 3.5 is outside")]
    [InlineData("""{ "looks": [ { "look": "a", "accessory": "Jetpack" } ] }""", "looks[0].accessory")]
    [InlineData("""{ "looks": [ { "look": "a", "hat": "Cap" } ] }""", "hat")]
    [InlineData("""{ "looks": [ null ] }""", "looks[0]: is null, must be an object")]
    public void A_bad_look_is_reported_by_field_and_no_look_is_taken_from_the_file(string json, string message)
    {
        var errors = new List<string>();
        var looks = CharacterLooks.Parse(DataFixture.Over(CharacterLooks.FileName, json), errors);
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
        Assert.Null(looks);
    }

    [Fact]
    public void An_unknown_look_is_logged_and_drawn_in_the_default_style()
    {
        // Get does not return null for a missing name: it hands back default data carrying the
        // requested name, and the error in the log is the only sign of the miss.
        var look = CharacterLooks.Get("no such look");
        Assert.Equal(new CharacterLookData { Look = "no such look" }, look);
        Assert.True(Logged(LogLevel.Error, "No character look 'no such look'"));
    }
}
