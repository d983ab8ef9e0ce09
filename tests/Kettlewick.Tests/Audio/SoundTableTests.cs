/*
 * Checks the shipped sound table, the loader's refusals and the note-to-frequency conversion. The
 * shipped file is parsed and built into a SoundBank, then compared with the names listed here and
 * with the shot sounds of the weapon catalog. The other tests feed short inputs straight to the
 * loader and to MusicNotes.
 */
using Kettlewick.Audio;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Tests.Audio;

public class SoundTableTests
{
    /// <summary>
    /// A name added here must also exist in the shipped table, or the first test fails and reports
    /// it.
    /// </summary>
    static readonly string[] Played =
    [
        "TakeLoot", "TakeWeapon", "Reload", "Hit", "Human", "ZombieAttack", "ZombieLook", "Win", "ChestOpen",
        "ChestCollision", "CoinFly", "Error",
    ];

    [Fact]
    public void The_shipped_table_has_every_played_name_and_every_weapons_shot_each_a_clip_of_its_own()
    {
        var errors = new List<string>();
        var table = SoundTableLoader.Parse(File.ReadAllText(DataFiles.PathOf(SoundTableLoader.FileName)), errors);
        Assert.Empty(errors);
        var catalog = CatalogLoader.LoadDefault();
        var shots = catalog.Weapons.Concat(catalog.FunWeapons).Select(w => w.sfxName).Distinct().ToArray();
        var bank = SoundBank.Build(table!);
        // ToDictionary throws on a repeated key, so two sounds with the same name also fail the
        // test.
        var sounds = bank.CopySounds().ToDictionary(s => s.name);

        Assert.All(Played.Concat(shots), name => Assert.True(sounds.ContainsKey(name), name));
        var clips = sounds.Values.Select(s => s.sounds[0].clip!).ToArray();
        Assert.All(clips, c => Assert.InRange(c.length, 0.05f, 2f));
        // Compares the first 256 samples of each sound's first variant as text. Sounds that share
        // that opening count as the same clip even if they differ later.
        Assert.Equal(clips.Length, clips.Select(c => string.Join(",", c.sampleData[..256].ToArray())).Distinct().Count());
        Assert.True(shots.Length >= 6);
        Assert.All(new[] { SceneMusic.Menu, SceneMusic.Match }, m => Assert.InRange(bank.Music[m].clip!.length, 4f, 30f));
    }

    /// <summary>
    /// Each row holds one fault, and an error must contain the given fragment. The misspelt
    /// "varients" shows that an unknown property is refused rather than ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "sounds": [ { "name": "" } ] }""", "sounds[0].name: is empty")]
    [InlineData("""{ "sounds": [ { "name": "A", "variants": [ { "layers": [] } ] } ] }""", "sounds[0].variants[0].layers: needs at least 1 entry")]
    [InlineData("""{ "sounds": [ { "name": "A", "variants": [ { "volume": 2 } ] } ] }""", "sounds[0].variants[0].volume: 2 is outside 0 .. 1")]
    [InlineData("""{ "sounds": [ { "name": "A", "variants": [ { "layers": [ { "recipe": { "duration": 0 } } ] } ] } ] }""", "recipe.duration: 0 is outside 0.001 .. 10 s")]
    [InlineData("""{ "music": [ { "name": "M", "voices": [ { "notes": "C4 H9" } ] } ] }""", "\"H9\"")]
    [InlineData("""{ "sounds": [ { "name": "A", "varients": [] } ] }""", "varients")]
    public void A_bad_table_is_refused_with_the_field_named(string json, string field)
    {
        var errors = new List<string>();
        var table = SoundTableLoader.Parse(DataFixture.Over(SoundTableLoader.FileName, json), errors);
        Assert.Contains(errors, e => e.Contains(field));
        Assert.Null(table);
    }

    /// <summary>
    /// Values follow equal temperament from A4 = 440 Hz: C4 lies nine semitones lower, 440 x
    /// 2^(-9/12) = 261.63, and Bb2 one above A2, 110 x 2^(1/12) = 116.54. An unknown letter, octave
    /// 9 and a missing octave give null.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("X4", null)]
    [InlineData("C9", null)]
    [InlineData("C", null)]
    public void Note_names_give_their_frequencies(string note, float? hertz)
    {
        var f = MusicNotes.Frequency(note);
        if (hertz is null) Assert.Null(f);
        else Assert.Equal(hertz.Value, f!.Value, 0.01f);
    }
}
