/*
 * Checks the spawn table and the nickname list that ship with the game, and how the loader treats
 * bad or missing files. The shipped table is pinned by value where the tuning matters and
 * otherwise only has to be filled. Bad input goes through Parse, which collects errors and gives
 * no table, while Load logs the trouble and falls back to the built-in data.
 */
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Tests.Core;
using Kettlewick.Spawning.Data;

namespace Kettlewick.Tests.Spawning;

public class SpawnDataTests : GameTest
{
    /// <summary>
    /// Loaded once and shared by the tests, as loot and weapon names in a table are checked against
    /// it.
    /// </summary>
    private static readonly CatalogData Catalog = CatalogLoader.LoadDefault();

    [Fact]
    public void The_shipped_table_reads_clean_and_makes_a_lively_match()
    {
        var table = SpawnDataLoader.LoadDefault(Catalog);

        // Checked right after loading, so even a warning about the shipped file fails the test.
        Assert.Empty(Engine.Log.Entries);
        Assert.Equal(31, table.playersNum);
        Assert.Equal(3, table.SpawnAmmo.Select(a => a.Loot).Distinct().Count());
        Assert.All(table.SpawnAmmo, a => Assert.Equal([10f, 40f], a.Bullets));
        Assert.Contains(table.SpawnArmors, a => a.Num > 0);
        Assert.Contains(table.SpawnUpgrades, a => a.Num > 0);
        Assert.Equal(["medkit:Bandage", "medkit:First Aid Kit"], table.SpawnMeds.Select(m => m.Loot).Order());
        var listed = table.SpawnWeapons.SelectMany(w => w.weapons).ToHashSet();
        // Passes if some record has an empty weapon list or if the records together name all the
        // catalog's weapons; a weapon added to the catalog must therefore be listed unless an
        // empty list is present.
        Assert.True(table.SpawnWeapons.Any(w => w.weapons.Count == 0) || Catalog.Weapons.All(w => listed.Contains(w.name)));
        Assert.Equal(3, table.SpawnZombie.Count);
        // Flattens a record into 11 numbers: pronePrc, then minimum and maximum of hp, speed,
        // damage, cooldown and lookRadius. The first row below thus reads 50, hp 75 to 150, speed
        // 1.5 to 3, and so on. Rows follow the order of the table, so reordering its records fails
        // as well.
        static float[] Ranges(ZombieRecordData z) => [z.pronePrc, .. z.hp, .. z.speed, .. z.damage, .. z.cooldown, .. z.lookRadius];
        float[][] tuned =
        [
            [50f, 75f, 150f, 1.5f, 3f, 160f, 320f, 1f, 2f, 6f, 12f],
            [50f, 50f, 100f, 4f, 5.5f, 120f, 240f, 0.8f, 1.5f, 10f, 16f],
            [50f, 50f, 100f, 0.8f, 2f, 240f, 480f, 1.5f, 3f, 4f, 8f],
        ];
        Assert.Equal(tuned, table.SpawnZombie.Select(Ranges));
        Assert.NotEmpty(table.WeaponSpawnPoints);
        Assert.NotEmpty(table.ArmorSpawnPoints);
        Assert.NotEmpty(table.SpawnPoints);
        Assert.NotEmpty(table.SpawnItems);
    }

    [Fact]
    public void The_nickname_list_holds_at_least_150_distinct_names()
    {
        // A line break at the end of the list would give an empty last name, which the length
        // check refuses; a stray carriage return is caught by the Trim check.
        var names = GameContent.Nicknames!.Split('\n');

        Assert.True(names.Length >= 150);
        // Names that differ only in case count as the same.
        Assert.Equal(names.Length, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, n => Assert.InRange(n.Length, 3, 20));
        Assert.DoesNotContain(names, n => n.StartsWith("Player ") || n.Trim() != n);
    }

    /// <summary>
    /// The expected text starts with the path of the field, with indexes from 0: "RAYGUN" is the
    /// second weapon of the first record, hence SpawnWeapons[0].weapons[1].
    /// </summary>
    [Theory]
    [InlineData("""{ "playersNum": 31, "Bots": 3 }""", "Bots")]
    [InlineData("""{ "SpawnArmors": [ { "Loot": "ammo:Rifle", "Num": 3 } ] }""", "SpawnArmors[0].Loot: must be a \"armor\" template")]
    [InlineData("""{ "SpawnMeds": [ { "Loot": "medkit:Potion" } ] }""", "SpawnMeds[0].Loot: \"medkit:Potion\" names no template")]
    [InlineData("""{ "SpawnAmmo": [ { "Loot": "ammo:Pistol", "Num": -1 } ] }""", "SpawnAmmo[0].Num: -1 is outside 0 .. 10000 copies")]
    [InlineData("""{ "SpawnWeapons": [ { "weapons": ["AK", "RAYGUN"] } ] }""", "SpawnWeapons[0].weapons[1]: \"RAYGUN\" is no catalog weapon")]
    [InlineData("""{ "SpawnZombie": [ { "hp": [50, 20] } ] }""", "SpawnZombie[0].hp: must be [minimum, maximum]")]
    [InlineData("""{ "SpawnPoints": [ { "at": [300, 5], "items": [] } ] }""", "SpawnPoints[0].at: must be [x, z]")]
    [InlineData("""{ "ArmorSpawnPoints": [ { "at": [5, 5], "ChanceSpawn": 120 } ] }""", "ArmorSpawnPoints[0].ChanceSpawn: 120 is outside 0 .. 100 percent")]
    [InlineData("""{ "SpawnItems": [ { "at": [5, 5], "Item": "zombie:Big" } ] }""", "SpawnItems[0].Item:")]
    [InlineData("""{ "playersNum": "lots" }""", "playersNum: line 1")]
    public void A_bad_table_is_reported_by_field_and_not_used(string json, string problem)
    {
        var errors = new List<string>();
        var table = SpawnDataLoader.Parse(DataFixture.Over(SpawnDataLoader.SpawnFile, json), Catalog, errors);

        Assert.Contains(errors, e => e.Contains(problem));
        // One bad field rejects the whole table, so no match runs on half of it.
        Assert.Null(table);
    }

    [Fact]
    public void A_missing_file_is_logged_and_the_match_gets_the_shipped_table_and_nicknames_built_into_the_game()
    {
        var table = SpawnDataLoader.Load("/nonexistent/spawn.json", Catalog);

        Assert.True(Logged(LogLevel.Error, "spawn.json: (file): cannot be read"));
        Assert.True(Logged(LogLevel.Error, "spawn.json: using the built-in spawn table"));
        // The tables are two separate objects, so their serialized contents are compared.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(SpawnDataLoader.LoadDefault(Catalog)), System.Text.Json.JsonSerializer.Serialize(table));
        Assert.Equal(GameContent.Nicknames, SpawnDataLoader.Nicknames.Load("/nonexistent/nicks.txt"));
    }
}
