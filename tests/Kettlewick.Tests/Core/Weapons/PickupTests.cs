/*
 * Checks what a shooter gains, loses or refuses when it picks up ammunition and weapons, and what
 * the planning test CanTakeLoot answers beforehand. The constructor spawns a human picker and a
 * distant bot and lets them settle, so each test starts with the pistol in hand. Loot is made in
 * place and handed straight to the take methods; nobody has to walk to it.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Weapons;
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;

namespace Kettlewick.Tests.Core.Weapons;

public class PickupTests : MatchTest
{
    private readonly Player player;
    private readonly Shooter shooter;

    public PickupTests()
    {
        player = World.Spawn("Picker", new Vector3(50, 0, 50), user: true);
        World.Spawn("Other", new Vector3(150, 0, 150), bot: true);
        Settle();
        shooter = player.shooter!;
    }

    private static T Loot<T>() where T : LootObject, new() => new GameObject(typeof(T).Name) { tag = "Loot" }.AddComponent<T>();

    private static AmmoLoot Ammo(int kind, int rounds)
    {
        var loot = Loot<AmmoLoot>();
        loot.BulletId = kind;
        loot.NumBullets = rounds;
        return loot;
    }

    /// <summary>
    /// The limit is tested before the rounds are added and does not cap the sum: 149 is below 150,
    /// so all 30 go in and make 179, while 150 is refused and stays as it was.
    /// </summary>
    [Theory]
    [InlineData(149, true, 179)]
    [InlineData(150, false, 150)]
    [InlineData(0, true, 30)]
    public void Ammunition_is_refused_only_from_150_rounds_on(int inPocket, bool taken, int after)
    {
        shooter.GetPocket(1)!.amount = inPocket;
        Assert.Equal(taken, shooter.TakeAmmo(Ammo(1, 30)));
        Assert.Equal(after, shooter.GetPocket(1)!.amount);
        // A shooter has pockets for kinds 0, 1 and 2, so kind 7 has nowhere to go.
        Assert.False(shooter.TakeAmmo(Ammo(7, 30)));
    }

    [Fact]
    public void Swapping_weapons_loses_the_old_magazine_and_leaves_the_dropped_weapon_empty()
    {
        var loot = Loot<WeaponLoot>();
        loot.WeaponName = "AK";
        loot.BulletId = 2;
        loot.amountBullets = 25;
        int pocketBefore = shooter.GetPocket(0)!.amount;

        Assert.True(shooter.TakeWeapon(loot));
        Assert.Equal("AK", shooter.currentWeapon!.weaponName);
        Assert.Equal(25, shooter.currentWeapon.bullets);
        // The taken loot is filtered out, so the one weapon left in the scene must be the dropped
        // pistol.
        var dropped = EngineObject.FindObjectsOfType<WeaponLoot>().Single(w => w != loot);
        Assert.Equal("PISTOL", dropped.WeaponName);
        Assert.Equal(0, dropped.amountBullets);
        // The pistol's pocket gains the round count of the loot prefab, whatever was in the
        // magazine, and the pistol on the ground is left with 0.
        Assert.Equal(pocketBefore + World.Settings.weaponLootPrefab!.amountBullets, shooter.GetPocket(0)!.amount);
        Assert.Contains("TakeLoot", World.Sound.Played);
    }

    [Fact]
    public void Rounds_of_a_weapon_in_reach_go_to_the_pocket_and_reload_an_empty_weapon_of_that_kind()
    {
        shooter.SetWeapon("PISTOL", 0);
        var loot = Loot<WeaponLoot>();
        loot.WeaponName = "UZI";
        loot.amountBullets = 40;
        // The pistol in hand is empty, so the 40 rounds reaching its pocket start a reload without
        // a call to Reload.
        Assert.True(shooter.TakeAmmoWeapon(loot));
        Assert.Equal(0, loot.amountBullets);
        Assert.Equal(40, shooter.getNumBullets(-1, false));
        Assert.True(shooter.isReloading());
        Assert.Equal(40, shooter.getNumBullets(0, true));
        Assert.Equal(0, shooter.getNumBullets(9, true));
    }

    [Fact]
    public void The_planning_test_answers_per_loot_kind()
    {
        var weapon = Loot<WeaponLoot>();
        var armor = Loot<ArmorLoot>();
        armor.ArmorHp = 100f;
        var upgrade = Loot<UpgradeLoot>();
        upgrade.Type = UpgradeType.Clip;
        var med = Loot<MedKitLoot>();
        var ammo = Ammo(2, 30);
        var rock = new GameObject("Rock");

        // While a weapon is held, another one is refused unless the second argument is true; after
        // DropWeapon at the end, false is enough.
        Assert.False(player.CanTakeLoot(weapon.gameObject, false));
        Assert.True(player.CanTakeLoot(weapon.gameObject, true));
        Assert.True(player.CanTakeLoot(armor.gameObject, false));
        Assert.True(player.CanTakeLoot(upgrade.gameObject, false));
        // Once the upgrade has been taken, the same one is of no more use and is refused.
        shooter.TakeUpgrade(upgrade);
        Assert.False(player.CanTakeLoot(upgrade.gameObject, false));
        Assert.True(player.CanTakeLoot(med.gameObject, false));
        // The planning test must agree with TakeAmmo on the limit: 149 still takes, 150 does not.
        shooter.GetPocket(2)!.amount = 149;
        Assert.True(player.CanTakeLoot(ammo.gameObject, false));
        shooter.GetPocket(2)!.amount = 150;
        Assert.False(player.CanTakeLoot(ammo.gameObject, false));
        Assert.False(player.CanTakeLoot(rock, true));

        shooter.DropWeapon();
        Assert.True(player.CanTakeLoot(weapon.gameObject, false));
    }
}
