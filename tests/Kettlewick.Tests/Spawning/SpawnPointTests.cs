/*
 * Checks the components that put loot into the world: weapon, plain and armour points, which act
 * once and remove themselves, and the spawn item, which keeps replacing its object. The tests
 * build a component through Point, let frames pass and then count what lies in the scene. Random
 * draws are judged over hundreds of points against ranges around the expected share.
 */
using Kettlewick.Loot;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Spawning;

namespace Kettlewick.Tests.Spawning;

public class SpawnPointTests : SpawnTest
{
    private T Point<T>(Vector3 at, Action<T> setup) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        // The object stays inactive until position and fields are set, so that activation finds
        // the point fully set up instead of with its defaults.
        go.SetActive(false);
        go.transform.position = at;
        var point = go.AddComponent<T>();
        setup(point);
        go.SetActive(true);
        return point;
    }

    private WeaponLoot WeaponTemplate => Catalog.weaponLootPrefab!;

    private GameObject Template(int medKit) => Catalog.MedKits[medKit].Drop!.gameObject;

    /// <summary>
    /// The third case has ammunition set but no chance of a weapon, and expects no pack: the pack
    /// comes with the weapon, not on its own.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 1, 1)]
    [InlineData(100, 0, 1, 0)]
    [InlineData(0, 40, 0, 0)]
    public void A_weapon_point_makes_its_weapon_by_chance_with_a_pack_of_its_ammunition_and_goes(int chance, int ammo, int weapons, int packs)
    {
        var at = new Vector3(50, 0, 50);
        var point = Point<WeaponSpawnPoint>(at, p =>
        {
            p.WeaponNames.AddRange(["SHOTGUN", "DOUBLE_BARREL"]);
            p.ChanceSpawn = chance;
            p.NearAmmoNum = ammo;
            p.RandomRadius = 3f;
            p.LootPrefab = WeaponTemplate;
            p.AmmoPrefab = Catalog.GetBullet(0)!.Drop;
        });
        Frames(1);

        // The reference still holds the object; the engine's == treats a destroyed object as null.
        // Assert.Null looks at the bare reference and would fail here.
        Assert.True(point == null);
        var made = FindObjectsOfType<WeaponLoot>();
        Assert.Equal(weapons, made.Length);
        Assert.All(made, w => Assert.Contains(w.WeaponName, new[] { "SHOTGUN", "DOUBLE_BARREL" }));
        Assert.All(made, w => Assert.InRange(Vector3.Distance(w.transform.position, at), 0f, 3f));
        var pack = FindObjectsOfType<AmmoLoot>();
        Assert.Equal(packs, pack.Length);
        // Both weapon names use shotgun ammunition, so the expected pack is the same whichever was
        // drawn.
        Assert.All(pack, p => Assert.Equal(((int)BulletType.Shotgun, 40), (p.BulletId, p.NumBullets)));
    }

    /// <summary>
    /// Here 100 makes nothing, just like 0, unlike on weapon and armour points, where 100 makes
    /// loot at every point. At 99, 200 points are expected to give 198.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 0)]
    [InlineData(99, 198)]
    public void A_plain_point_makes_something_only_for_chances_from_1_to_99(int selfInit, int least)
    {
        for (int i = 0; i < 200; i++)
            Point<SpawnPoint>(new Vector3(i, 0, 20), p =>
            {
                p.SelfInitRandom = selfInit;
                p.items.Add(new SpawnPointItem { prefab = Template(0), RandWeight = 1 });
            });
        Frames(1);

        // For 0 and 100 both limits are 0, so a single kit fails the test.
        Assert.InRange(FindObjectsOfType<MedKitLoot>().Length, least, selfInit == 99 ? 200 : 0);
        Assert.Empty(FindObjectsOfType<SpawnPoint>());
    }

    [Fact]
    public void A_plain_point_draws_every_record_by_weight_and_snaps_onto_walkable_ground()
    {
        BakeIsland();
        for (int i = 0; i < 300; i++)
            Point<SpawnPoint>(new Vector3(13f, 0, 20 + i * 0.5f), p =>
            {
                p.SelfInitRandom = 99;
                p.RandomRadius = 4f;
                p.items.Add(new SpawnPointItem { prefab = Template(0), RandWeight = 1 });
                p.items.Add(new SpawnPointItem { prefab = Template(1), RandWeight = 1 });
                // This record and the next must not take part in the draw. Counting weight 0 as 1
                // would raise type 1 to about 200 of 300, above the limit of 190. Drawing the
                // empty record by its weight of 5 in 7 would leave only some 86 kits.
                p.items.Add(new SpawnPointItem { prefab = Template(1), RandWeight = 0 });
                p.items.Add(new SpawnPointItem { prefab = null, RandWeight = 5 });
            });
        Frames(1);

        var kits = FindObjectsOfType<MedKitLoot>();
        Assert.InRange(kits.Count(k => k.MedKitType == 1), 110, 190);
        Assert.InRange(kits.Length, 290, 300);
        // The random offset of up to 4 can leave the walkable island, so the spot has to be moved
        // back onto it.
        Assert.All(kits, k => Assert.True(Navigation.IsWalkable(k.transform.position)));
    }

    [Fact]
    public void An_armour_point_draws_by_weight_names_a_drawn_weapon_and_goes_at_once()
    {
        var points = new List<ArmorSpawnPoint>();
        for (int i = 0; i < 400; i++)
            points.Add(Point<ArmorSpawnPoint>(new Vector3(i * 0.5f, 0, 30), p =>
            {
                p.ChanceSpawn = 100;
                p.items.Add(new BaseSpawnItem { Prefab = Catalog.Armors[0].Drop!.gameObject, RandomWeight = 3 });
                p.items.Add(new BaseSpawnItem { Prefab = Catalog.Armors[3].Drop!.gameObject, RandomWeight = 1 });
            }));
        var template = DropFactory.WeaponLoot(new WeaponLootData { amountBullets = 3 }, null);
        Point<ArmorSpawnPoint>(new Vector3(5, 0, 90), p =>
        {
            p.ChanceSpawn = 100;
            p.items.Add(new BaseSpawnItem { Prefab = template.gameObject, RandomWeight = 1 });
        });
        Frames(1);

        Assert.All(points, p => Assert.True(p == null));
        var armour = FindObjectsOfType<ArmorLoot>();
        Assert.Equal(400, armour.Length);
        // Weights 3 and 1 over 400 points give about 300 to 100, a ratio near 3. The cast keeps
        // the division from dropping the fraction.
        double ratio = armour.Count(a => a.ArmorIndex == 0) / (double)armour.Count(a => a.ArmorIndex == 3);
        Assert.InRange(ratio, 2.4, 3.8);
        var weapon = FindObjectsOfType<WeaponLoot>().Single();
        Assert.Contains(Catalog.Weapons, w => w.gameObject.name == weapon.WeaponName);
        // The drawn name ends up on the template as well as on the weapon in the scene, so a
        // template does not stay as it was built.
        Assert.Equal(weapon.WeaponName, template.WeaponName);
    }

    [Fact]
    public void A_spawn_item_puts_its_object_back_four_seconds_after_it_has_gone()
    {
        var point = Point<SpawnItem>(new Vector3(30, 0, 30), p => p.Item = Template(1));
        // The delay is bracketed by frames: nothing after 198, the object there by 201. After the
        // destroy below, the limits are 198 and 203.
        Frames(198);
        // Nothing has been made yet, so the bare reference is null; after the destroy below, only
        // == shows that the object is gone.
        Assert.Null(point._currentItem);
        Frames(3);
        var first = point._currentItem;
        Assert.NotNull(first);
        Assert.Equal(new Vector3(30, 0, 30), first.transform.position);

        Destroy(first);
        Frames(198);
        Assert.True(point._currentItem == null);
        Frames(5);
        Assert.True(point._currentItem != null && point._currentItem != first);

        var second = point._currentItem;
        // Called while an object is present, this replaces it: the old one is gone a frame later
        // and a single kit remains.
        point.SpawnTheItem();
        Frames(1);
        Assert.True(second == null);
        Assert.Single(FindObjectsOfType<MedKitLoot>());
    }
}
