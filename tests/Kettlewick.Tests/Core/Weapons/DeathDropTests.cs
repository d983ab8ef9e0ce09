/*
 * Checks what a combatant leaves on the ground when it dies. Equipped builds a bot carrying an
 * upgrade, ammunition, armour and med kits, some of them unfit to drop; each test then kills and
 * counts the loot objects found in the scene.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Tests.Core.Weapons;

public class DeathDropTests : MatchTest
{
    private Player Equipped(float height)
    {
        var bot = World.Spawn("Bot", new Vector3(50, height, 50), bot: true);
        World.Spawn("Other", new Vector3(150, 0, 150), bot: true);
        Settle();
        var upgrade = new GameObject("Up").AddComponent<UpgradeLoot>();
        upgrade.Type = UpgradeType.Dmg;
        bot.shooter!.TakeUpgrade(upgrade);
        // The source object is removed at once, so an upgrade found after the death can only be
        // the dropped one.
        EngineObject.DestroyImmediate(upgrade.gameObject);
        bot.shooter.GetPocket(1)!.amount = 17;
        bot.health!.Armors.Add(new Armor("Helmet", 1, 0, 40f, 160f));
        // This piece has no hit points left and the next has an index of 99; neither is dropped,
        // nor is the kit of type 5 below.
        bot.health.Armors.Add(new Armor("Broken", 3, 1, 0f, 120f));
        bot.health.Armors.Add(new Armor("Unknown", 99, 1, 50f, 50f));
        bot.health.MedKits.Add(new MedKit(1, 600f, 2f));
        bot.health.MedKits.Add(new MedKit(5, 10f, 2f));
        return bot;
    }

    [Fact]
    public void A_bot_killed_on_the_ground_drops_upgrades_ammunition_weapon_intact_armour_and_kits()
    {
        var bot = Equipped(0.5f);
        // With 1 hit point left, a hit of 4 kills and costs the helmet just 1, from 40 to 39, so
        // it is still intact enough to drop.
        bot.health!.CurrentHitPoint = 1f;
        bot.health.ApplyDamage(4f, null);

        Assert.Single(EngineObject.FindObjectsOfType<UpgradeLoot>());
        Assert.Equal([17], EngineObject.FindObjectsOfType<AmmoLoot>().Select(a => a.NumBullets));
        Assert.Equal("PISTOL", EngineObject.FindObjectsOfType<WeaponLoot>().Single().WeaponName);
        var armor = EngineObject.FindObjectsOfType<ArmorLoot>().Single();
        Assert.Equal(1, armor.ArmorIndex);
        Assert.Equal(39f, armor.ArmorInitialHp);
        Assert.Equal([1], EngineObject.FindObjectsOfType<MedKitLoot>().Select(m => m.MedKitType));
        Assert.True(bot.shooter!.noHaveGun());
    }

    [Fact]
    public void A_combatant_dying_above_two_units_drops_no_armour_or_kits_but_its_weapon_part_still_drops()
    {
        var bot = Equipped(2.5f);
        bot.health!.ApplyDamage(100000f, null);

        Assert.Empty(EngineObject.FindObjectsOfType<ArmorLoot>());
        Assert.Empty(EngineObject.FindObjectsOfType<MedKitLoot>());
        Assert.Single(EngineObject.FindObjectsOfType<WeaponLoot>());
    }

    [Fact]
    public void A_dying_zombie_drops_a_small_kit_about_29_times_in_100()
    {
        int drops = 0;
        for (int i = 0; i < 200; i++)
        {
            var zombie = World.Spawn("Zombie", new Vector3(20 + i % 20, 0.5f, 20 + i / 20));
            zombie.itZombie = true;
            zombie.tag = "Zombie";
            Frames(1);
            zombie.health!.ApplyDamage(100000f, null);
            // This is the total in the scene so far, not the kits of this one zombie, so it is
            // overwritten and not added up.
            drops = EngineObject.FindObjectsOfType<MedKitLoot>().Length;
        }
        Assert.All(EngineObject.FindObjectsOfType<MedKitLoot>(), m => Assert.Equal(0, m.MedKitType));
        // At 29 in 100, 200 zombies drop about 58 kits; the bounds lie more than three standard
        // deviations away on both sides, so chance rarely fails the test.
        Assert.InRange(drops, 35, 85);
        Assert.Empty(EngineObject.FindObjectsOfType<WeaponLoot>());
    }
}
