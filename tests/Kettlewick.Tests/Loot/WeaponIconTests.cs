/*
 * Checks the icon a weapon loot shows, which is the model of the catalog weapon it names. The loot
 * is laid with a name and resolves it within the next frame, setting its icon, bullet kind and
 * label, so each test runs a frame before reading them. Models are reused: a taken loot gives its
 * model up, and the next loot of that weapon shows it again.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Tests.Loot;

public class WeaponIconTests : LootTest
{
    /// <summary>A catalog weapon whose model is a box 0.2 x 0.4 x 1.25 centred at (0, 0.1, 0.3) of the model.</summary>
    private WeaponInfo BoxGun()
    {
        // The bullet kind is set to shotgun so that the tests can see it arrive in the loot's
        // BulletId.
        var gun = WeaponFactory.CreateTemplate(new WeaponData { name = "BOXGUN", bulletType = BulletType.Shotgun }, null);
        var part = new GameObject("Barrel", gun.transform.GetChild(0));
        part.transform.localPosition = new Vector3(0f, 0.1f, 0.3f);
        part.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Box(new Vector3(0.2f, 0.4f, 1.25f));
        part.AddComponent<MeshRenderer>();
        // The loot looks its weapon up by name in the catalog, so the gun has to be listed before
        // the icon is built.
        Catalog.Weapons.Add(gun);
        return gun;
    }

    private static Transform Model(WeaponLoot loot) => loot.WeaponIcon!.transform.GetChild(0);

    [Fact]
    public void The_icon_is_the_weapons_model_scaled_to_one_unit_and_centred()
    {
        BoxGun();
        var loot = Weapon("BOXGUN", 4, Spot);
        Frames(1);

        Assert.Equal(1, loot.WeaponIcon!.transform.childCount);
        var model = Model(loot);
        // The longest side, 1.25, is brought to one unit: 1 / 1.25 = 0.8.
        Assert.True(Vector3.Distance(new Vector3(0.8f), model.localScale) < 1e-4f);
        // The position is the box's centre (0, 0.1, 0.3) negated, and it isn't multiplied by the
        // scale.
        Assert.True(Vector3.Distance(new Vector3(0f, -0.1f, -0.3f), model.localPosition) < 1e-4f);
        Assert.Equal(Quaternion.Identity, model.localRotation);
        Assert.Equal((int)BulletType.Shotgun, loot.BulletId);
        Assert.Equal("4", loot.amountText!.text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Random")]
    public void An_empty_or_random_name_shows_and_carries_a_catalog_weapon(string name)
    {
        var loot = Weapon(name, 4, Spot);
        Frames(1);

        // The loot's own name has been replaced by then, so the lookup uses the weapon that was
        // picked and not the test's input.
        var weapon = Catalog.GetWeaponByName(loot.WeaponName);
        Assert.NotNull(weapon);
        Assert.Contains(weapon, Catalog.Weapons);
        Assert.Equal((int)weapon.bulletType, loot.BulletId);
        Assert.Equal(1, loot.WeaponIcon!.transform.childCount);
    }

    [Fact]
    public void An_unknown_weapon_is_logged_keeps_its_kind_and_has_no_icon_but_can_still_be_taken()
    {
        var loot = Weapon("NOPE", 6, Spot);
        // Set by hand before the frame, so finding 2 afterwards shows that the failed lookup left
        // it alone.
        loot.BulletId = 2;
        Frames(1);

        Assert.True(Logged(LogLevel.Error, "Not found weapon with name: NOPE"));
        Assert.Equal(2, loot.BulletId);
        Assert.Equal(0, loot.WeaponIcon!.transform.childCount);

        StandOn(Human, Spot);
        // The human is armed, so being able to take the loot shows as an entry in canTakeLoots.
        Assert.Equal([loot], Human.shooter!.canTakeLoots);
    }

    [Fact]
    public void A_taken_weapon_loot_hands_its_model_to_the_next_weapon_loot()
    {
        var taken = Weapon("AK", 4, Spot);
        Frames(1);
        var model = Model(taken).gameObject;
        // Unarmed, the human takes the weapon outright and the loot is destroyed; its model must
        // outlive it, switched off.
        Human.shooter!.currentWeapon = null;
        StandOn(Human, Spot);
        Assert.True(taken == null);
        Assert.False(model.activeSelf);

        // Laid ten units away, out of the human's reach, so it isn't taken in turn.
        var next = Weapon("AK", 4, Spot + new Vector3(10f, 0f, 0f));
        Frames(1);
        Assert.Same(model, Model(next).gameObject);
        Assert.True(model.activeInHierarchy);
    }

    [Fact]
    public void Rebuilding_replaces_the_icon_and_the_design_tool_rebuilds_its_parents_icon()
    {
        BoxGun();
        var loot = Weapon("AK", 4, Spot);
        Frames(1);
        var first = Model(loot).gameObject;

        loot.WeaponName = "BOXGUN";
        // The tool sits on a child of the loot, and its Reset rebuilds the icon of the loot above
        // it.
        var tool = new GameObject("Tool", loot.transform).AddComponent<LootIconDebugChanger>();
        tool.Reset();

        // The old model is switched off and detached at once, without a frame in between, so the
        // holder never counts two children.
        Assert.False(first.activeSelf, "the old model stays on show");
        Assert.Null(first.transform.parent);
        Assert.Equal(1, loot.WeaponIcon!.transform.childCount);
        Assert.True(Vector3.Distance(new Vector3(0.8f), Model(loot).localScale) < 1e-4f);
        Assert.Equal((int)BulletType.Shotgun, loot.BulletId);
    }
}
