/*
 * Tests the catalog parser against the catalog file that lies beside the test binaries. The text
 * is read once into a static field, and the tests work from that string: one checks the content
 * the match needs, others parse damaged copies and check which file and field the exception names.
 * Damage is done either by replacing a piece of text or by removing keys from the parsed JSON
 * tree. Changing the catalog's wording or order can therefore break tests here even when the file
 * is still valid.
 */
using System.Text.Json.Nodes;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Tests.Core.Catalog;

public class CatalogFileTests
{
    private static readonly string Shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, CatalogLoader.DefaultFile));

    [Fact]
    public void The_shipped_catalog_has_what_the_match_relies_on()
    {
        var data = CatalogLoader.Parse(Shipped, "catalog.json");

        // Order matters here, as the first weapon must be this one. The next line asks for a
        // second weapon whose name differs only in case, so names must not be compared without
        // case.
        Assert.Equal("PISTOL", data.Weapons[0].name);
        Assert.Contains(data.Weapons, w => w.name == "Pistol");
        Assert.True(data.Weapons.Count >= 8);
        Assert.All(Enum.GetValues<BulletType>(), kind => Assert.True(data.Weapons.Count(w => w.bulletType == kind) >= 2));
        Assert.Contains(data.Weapons, w => w.bulletType == BulletType.Shotgun && w.bulletPerShot > 1 && w.scatter > 2f);
        Assert.Contains(data.Weapons, w => w.itemType == ItemLogic.ItemType.SniperRifle && w.dist >= 2 * data.Weapons[0].dist);
        Assert.Contains(data.Weapons, w => w.bulletType == BulletType.Pistol && w.fireRate < 0.1f);
        // Building the dictionary also fails if two effect sets share a name. The special weapons
        // must then lead to the fun ids 1 and 2, once each, in whatever order the file lists them.
        var fxFun = data.weaponFxes.ToDictionary(f => f.name, f => f.funId);
        Assert.Equal([1, 2], data.FunWeapons.Select(w => fxFun[w.weaponFxName]).Order());
        Assert.Equal(9, data.Upgrades.Count);
        Assert.Equal([0, 1], data.MedKits.Select(m => m.MedKitId).Order());
        Assert.True(data.Armors.Count(a => a.ArmorClass == ArmorInfo.ArmorType.Helmet) >= 2);
        Assert.True(data.Armors.Count(a => a.ArmorClass == ArmorInfo.ArmorType.Shield) >= 2);
        Assert.True(data.Characters.Count >= 16);
        // Only the middle of the list counts: with 16 characters, skipping 8 and the last 4 leaves
        // indexes 8 to 11, where at least one must be locked and have a price.
        Assert.Contains(data.Characters.Skip(8).SkipLast(4), c => !c.Open && c.Cost > 0);
    }

    /// <summary>
    /// A row holds the start of the expected field path, the text to look for and its replacement.
    /// Only the first match in the file is replaced, so the index in the path must be that of the
    /// entry where the text first occurs. Duplicates in the med kit and bullet rows are expected
    /// under the list's name, not a certain entry.
    /// </summary>
    public static TheoryData<string, string, string> BadFiles => new()
    {
        { "Weapons[0].name", "\"name\": \"PISTOL\"", "\"name\": \"\"" },
        { "Weapons[2].clip", "\"clip\": 32", "\"clip\": 0" },
        { "Weapons[1].fireRate", "\"fireRate\": 0.45", "\"fireRate\": -1" },
        { "Weapons[0].bulletType", "\"bulletType\": \"Pistol\"", "\"bulletType\": \"Laser\"" },
        { "Weapons[3].weaponFxName", "\"weaponFxName\": \"Bullet\",\n      \"damage\": 32", "\"weaponFxName\": \"Plasma\",\n      \"damage\": 32" },
        { "Armors[0].colour", "\"ArmorName\": \"Cap Helmet\"", "\"ArmorName\": \"Cap Helmet\", \"colour\": 1" },
        { "Characters[1].CharacterName", "\"CharacterName\": \"Scout\"", "\"CharacterName\": \"Ranger\"" },
        { "MedKits", "\"MedKitId\": 1", "\"MedKitId\": 0" },
        { "Bullets", "\"BulletId\": \"Rifle\"", "\"BulletId\": \"Shotgun\"" },
        { "Upgrades[1]", "\"UpgradeClass\": \"FireRate\"", "\"UpgradeClass\": \"Dmg\"" },
        { "(document)", "{", "[" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_catalog_names_the_file_and_the_field(string field, string find, string replace)
    {
        int at = Shipped.IndexOf(find, StringComparison.Ordinal);
        // Stops with the missing sample text when the catalog has been edited; otherwise the slice
        // below would fail on index -1 without saying why.
        Assert.True(at >= 0, $"sample text not found: {find}");
        string broken = Shipped[..at] + replace + Shipped[(at + find.Length)..];

        var ex = Assert.Throws<CatalogException>(() => CatalogLoader.Parse(broken, "data/catalog.json"));
        Assert.Equal("data/catalog.json", ex.File);
        // Only the start is compared, so a row may name a list or an entry while the parser
        // reports a deeper path; the message must then carry that full path.
        Assert.StartsWith(field, ex.Field);
        Assert.StartsWith($"data/catalog.json: {ex.Field}: ", ex.Message);
    }

    [Fact]
    public void A_missing_file_is_reported_as_unreadable()
    {
        var ex = Assert.Throws<CatalogException>(() => CatalogLoader.Load("/nonexistent/catalog.json"));
        Assert.Contains("cannot be read", ex.Message);
    }

    [Fact]
    public void A_left_out_key_is_named_and_only_the_effect_switches_may_be_left_out()
    {
        // JsonNode.Parse rejects comments unless told to skip them, so the option lets a commented
        // catalog be loaded as a tree.
        var root = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        root["FunWeapons"]![0]!.AsObject().Remove("clip");
        var ex = Assert.Throws<CatalogException>(() => CatalogLoader.Parse(root.ToJsonString(), "x"));
        Assert.Equal(("FunWeapons[0].clip", "x: FunWeapons[0].clip: missing"), (ex.Field, ex.Message));

        var plain = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        var pellet = plain["weaponFxes"]![1]!.AsObject();
        // These three keys are the optional ones: once removed, the set still parses and they read
        // as false, 0 and false.
        foreach (var key in new[] { "shotgunBehavior", "shotgunPellets", "hasShells" }) pellet.Remove(key);
        var fx = CatalogLoader.Parse(plain.ToJsonString(), "x").weaponFxes[1];
        Assert.Equal((false, 0, false), (fx.shotgunBehavior, fx.shotgunPellets, fx.hasShells));
    }
}
