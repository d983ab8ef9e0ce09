/*
 * Covers looking things up in the loaded settings, and the small helpers for player names and
 * random points. The lookup tests read the settings that the match world provides, and some change
 * its lists or registry to reach a special case. One test fires with a weapon whose effect set is
 * gone, which runs through spawning, visibility and shooting. The name tests go through the stored
 * preferences, so they check both the returned and the saved value.
 */
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Tests.Core.Catalog;

public class CatalogLookupTests : MatchTest
{
    [Fact]
    public void Weapons_are_found_by_their_objects_name_ordinary_ones_first_then_special_ones()
    {
        var settings = World.Settings;
        Assert.Same(settings.Weapons[0], settings.GetWeaponByName("PISTOL"));
        Assert.Equal("Service Pistol", settings.GetWeaponByName("Pistol")!.DisplayName);
        Assert.Same(settings.FunWeapons[1], settings.GetWeaponByName("SHRINKER"));
        // The key is the object's name, not the name shown to players, and case counts: "PISTOL"
        // and "Pistol" are two weapons, and "pistol" is none.
        Assert.Null(settings.GetWeaponByName("Shrink Ray"));
        Assert.Null(settings.GetWeaponByName("pistol"));

        var twin = settings.FunWeapons[0];
        settings.FunWeapons.Insert(0, settings.Weapons[2]);
        Assert.Same(settings.Weapons[2], settings.GetWeaponByName(settings.Weapons[2].name));
        settings.FunWeapons.RemoveAt(0);
        Assert.Same(twin, settings.FunWeapons[0]);
    }

    [Fact]
    public void Characters_are_found_by_name_and_an_unknown_name_answers_nothing()
    {
        Assert.Equal("Ninja", World.Settings.GetCharacterByName("Ninja")!.CharacterName);
        Assert.Null(World.Settings.GetCharacterByName("Nobody"));
    }

    [Fact]
    public void A_second_catalog_removes_itself()
    {
        var first = Settings.Inst;
        var second = new GameObject("Settings 2").AddComponent<Settings>();
        Frames(1);
        Assert.Same(first, Settings.Inst);
        // The second object is destroyed while the frame runs, so the reference compares equal to
        // null; the first stays the shared instance and lives in the scene that survives scene
        // loads.
        Assert.True(second == null);
        Assert.Equal("DontDestroyOnLoad", first!.gameObject.scene!.name);
    }

    [Fact]
    public void Weapon_templates_carry_the_model_and_the_shot_point_and_the_in_hand_item()
    {
        var sniper = World.Settings.GetWeaponByName("SNIPER")!;
        Assert.Equal("ShotPoint", sniper.GetShotPoint()!.name);
        Assert.Same(sniper.GetComponent<ItemLogic>(), sniper.weaponPrefab);
        Assert.Equal(ItemLogic.ItemType.SniperRifle, sniper.weaponPrefab!.ItemTypeID);
        Assert.True(sniper.weaponPrefab.m_useBothHands);
    }

    [Fact]
    public void A_weapon_whose_effect_set_is_missing_fires_nothing_and_throws_nothing()
    {
        var gunner = World.Spawn("Gunner", new Vector3(50, 0, 50), bot: true);
        World.Spawn("Other", new Vector3(150, 0, 150), bot: true);
        Settle();
        gunner.MyOnBecameVisible();
        // The registry is emptied before the weapon is set, so the weapon is found but its effect
        // set is not. After 40 frames of aiming, the 30 rounds must be untouched.
        World.Registry.weaponFxes.Clear();
        gunner.shooter!.SetWeapon("AK", 30);
        gunner.aim_direction = Vector3.UnitX;
        Frames(40);
        Assert.Equal(30, gunner.shooter.currentWeapon!.bullets);
        Assert.Null(gunner.shooter.CurrentWeaponFx);
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_display_name_of_one_character_is_replaced_by_a_generated_one()
    {
        // One character is too short, so a generated name is returned and also stored, which keeps
        // it the same on the next read. An empty name given to the setter ends the same way.
        PlayerPrefs.SetString("USER_NAME", "X");
        string name = Support.GetUserName();
        Assert.Matches(@"^Player \d{4}$", name);
        Assert.Equal(name, PlayerPrefs.GetString("USER_NAME"));
        Support.SetUserName("");
        Assert.Matches(@"^Player \d{4}$", PlayerPrefs.GetString("USER_NAME"));
        Support.SetUserName("Kestrel");
        Assert.Equal("Kestrel", Support.GetUserName());
    }

    [Fact]
    public void A_radius_below_one_still_scatters_up_to_one_unit_and_never_vertically()
    {
        for (int i = 0; i < 200; i++)
        {
            // A radius of 0.2 is treated as 1. The point is random, hence the 200 draws, and the
            // extra 0.0001 allows for float rounding.
            var p = Support.GetRandPoint(new Vector3(10, 3, 10), 0.2f);
            Assert.Equal(3f, p.Y);
            Assert.True(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(10, 10)) <= 1.0001f);
        }
    }
}
