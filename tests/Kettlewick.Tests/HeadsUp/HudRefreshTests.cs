/*
 * Checks that the HUD catches up with the state of the player it was built for. Each test changes
 * the shooter, the health or the zone flag directly, runs enough frames for the widget's next
 * refresh, then reads what the widget shows. The waits differ because the widgets refresh at their
 * own pace: 26 frames for the half-second refresh, 31 for armour, 11 for the weapon panel and one
 * for upgrades.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;

namespace Kettlewick.Tests.HeadsUp;

public class HudRefreshTests : HudTest
{
    /// <summary>
    /// Read through the HUD at each use; the tests look at its active flag to tell whether the
    /// button shows.
    /// </summary>
    private GameObject TakeButton => Hud.takeBtn!.gameObject;

    [Fact]
    public void The_take_button_follows_the_take_list_and_takes_the_first_entry()
    {
        HalfSecond();
        Assert.False(TakeButton.activeSelf);
        // With an empty take list the call must do nothing, which the missing sound shows.
        Hud.onTakeLoot();
        Assert.DoesNotContain("TakeWeapon", World.Sound.Played);

        var loot = Weapon("AK", 25, Spot);
        // The entry is put straight into the list, so the test does not depend on the player
        // walking up to the weapon.
        Shooter.canTakeLoots.Add(loot);
        HalfSecond();
        Assert.True(TakeButton.activeSelf);
        Assert.Equal("AK", Hud.takeBtn!.currentWeaponName);
        Assert.True(Hud.takeBtn.Weapon3dIcon!.activeInHierarchy);
        // A single child means the icon holds one model, with none left over from an earlier
        // refresh.
        Assert.Equal(1, Hud.takeBtn.Weapon3dIcon.transform.childCount);

        Hud.onTakeLoot();
        Frames(1);
        Assert.Contains("TakeWeapon", World.Sound.Played);
        Assert.Equal("AK", Shooter.currentWeapon!.weaponName);
        Assert.Empty(Shooter.canTakeLoots);
        // The variable still holds its reference; the comparison is true because the engine's
        // objects compare equal to null once destroyed.
        Assert.True(loot == null);
        HalfSecond();
        Assert.False(TakeButton.activeSelf);
        Assert.False(Hud.takeBtn.Weapon3dIcon.activeInHierarchy);
    }

    [Fact]
    public void A_first_entry_taken_by_another_leaves_the_list_within_half_a_second()
    {
        var taken = Weapon("UZI", 10, Spot);
        var other = Weapon("MP5", 10, Spot + new Vector3(3, 0, 0));
        Shooter.canTakeLoots.AddRange([taken, other]);
        // Marks the weapon as gone while it is still listed, as when another player was quicker.
        // The refresh has to drop it and move the button on to the next entry.
        taken.isTaken = true;
        HalfSecond();
        Assert.Equal([other], Shooter.canTakeLoots);
        Assert.Equal("MP5", Hud.takeBtn!.currentWeaponName);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_med_kit_cell_hides_at_zero_and_shows_again_after_a_pickup(bool big, int medKitId)
    {
        var cell = big ? Hud.medKitBig! : Hud.medKitSmall!;
        // Clears this kind from the starting kit, so the count begins at zero whatever the player
        // was given.
        Health.MedKits.RemoveAll(k => k.MedKitId == medKitId);
        HalfSecond();
        Assert.False(cell.gameObject.activeSelf);

        // The cell counts entries with its id, not their healing points, so two kits of 100 read
        // "+2".
        Health.MedKits.Add(new MedKit(medKitId, 100, 0));
        Health.MedKits.Add(new MedKit(medKitId, 100, 0));
        HalfSecond();
        Assert.True(cell.gameObject.activeSelf);
        Assert.Equal("+2", cell.NumText!.text);
    }

    /// <summary>
    /// The index tells two hidden cases apart: with no helmet it is -1, while a helmet worn down to
    /// 0 of 100 hides the cell but keeps index 0.
    /// </summary>
    public static TheoryData<float[]?, bool, int, float> ArmourCases => new()
    {
        // helmet (current, initial hit points) or none -> shown, index, fill
        { null, false, -1, 0f },
        { [50f, 100f], true, 0, 0.5f },
        { [0f, 100f], false, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(ArmourCases))]
    public void An_armour_cell_shows_the_worn_piece_and_its_share(float[]? points, bool shown, int index, float fill)
    {
        Health.Armors.Clear();
        if (points != null) Health.Armors.Add(new Armor("Helmet", 0, 0, points[0], points[1]));
        Frames(31);
        var cell = Find("Helmet").GetComponent<ArmorUI>()!;
        Assert.Equal((shown, index, fill), (cell.gameObject.activeSelf, cell.ArmorInd, cell.Prc));
        // The bar shows the share by its width: 50 of 100 points scale it to 0.5 on x.
        Assert.Equal(fill, cell.Bar!.transform.localScale.X);
        if (shown) Assert.Same(Catalog.Armors[0].ArmorImage, cell.Icon!.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void Losing_a_worn_armour_clears_its_index()
    {
        Health.Armors.Add(new Armor("Helmet", 0, 0, 80f, 100f));
        Frames(31);
        Health.Armors.Clear();
        // The cell has to go back to -1 here, not keep the index 0 of the helmet it saw before.
        Frames(31);
        var cell = Find("Helmet").GetComponent<ArmorUI>()!;
        Assert.Equal((false, -1), (cell.gameObject.activeSelf, cell.ArmorInd));
    }

    [Fact]
    public void An_upgrade_for_the_held_weapon_shows_one_frame_later()
    {
        var icon = Find("Upgrade Dmg").GetComponent<UpgradeUI>()!.UpgradeIcon!;
        int bullet = Shooter.getCurrentBulletId();
        // The upgrade must match the bullet of the weapon in hand, since the icon stands for that
        // weapon's upgrades.
        var upgrade = Catalog.Upgrades.First(u => u.BulletId == bullet && u.UpgradeClass == UpgradeType.Dmg);
        Frames(1);
        Assert.False(icon.gameObject.activeSelf);

        Assert.True(Shooter.TakeUpgrade(Lay(upgrade.Drop!, Spot)));
        // Still hidden straight after the pickup, because the icon changes in the HUD's frame and
        // not in TakeUpgrade.
        Assert.False(icon.gameObject.activeSelf);
        Frames(1);
        Assert.True(icon.gameObject.activeSelf);
        Assert.Same(upgrade.Image, icon.sprite);
    }

    [Fact]
    public void The_red_alerts_show_exactly_while_the_player_is_outside_the_zone()
    {
        Human.inZone = false;
        HalfSecond();
        // Active flag and alpha are checked together, so an alert that is switched on but
        // transparent fails.
        Assert.All(Hud.zoneRedAlerts, a => Assert.Equal((true, 1f), (a.gameObject.activeSelf, a.color.a)));
        Human.inZone = true;
        HalfSecond();
        Assert.All(Hud.zoneRedAlerts, a => Assert.Equal((false, 0f), (a.gameObject.activeSelf, a.color.a)));
    }

    [Fact]
    public void The_weapon_panel_shows_the_magazine_and_spare_rounds_and_hides_them_without_a_weapon()
    {
        var panel = Find("WeaponPanel").GetComponent<WeaponUI>()!;
        Frames(11);
        var weapon = Shooter.currentWeapon!;
        // The text is rounds in the magazine, a slash, then the spare rounds the shooter reports
        // for its current weapon.
        Assert.Equal($"{weapon.bullets}/{Shooter.getNumBullets(-1, false)}", panel.WeaponCurrentBullets!.text);
        Assert.Equal(weapon.weaponName, panel.currentWeaponName);
        Assert.True(panel.Weapon3dIcon!.activeSelf);
        Assert.False(panel.WeaponIcon!.gameObject.activeSelf);

        // Without a weapon the panel swaps the 3D model for the flat icon. The text is reset to
        // "0/0" as well as hidden, so no old count is left in it.
        Shooter.currentWeapon = null;
        Frames(11);
        Assert.Equal("0/0", panel.WeaponCurrentBullets.text);
        Assert.False(panel.WeaponCurrentBullets.gameObject.activeSelf);
        Assert.False(panel.Weapon3dIcon.activeSelf);
        Assert.True(panel.WeaponIcon.gameObject.activeSelf);
    }
}
