/*
 * Follows loot from contact to its end, or to its refusal. Each test lays a loot, puts a character
 * on it and runs the frames that arm it, then reads the character's pockets and lists, the
 * registry, the bot's FakeBrain and the recorded sounds. Case prepares the pickups that succeed; a
 * set of small helpers brings the human into the states that make one fail. The human starts out
 * armed, which matters for weapons: one is taken outright only after currentWeapon is cleared.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Tests.Loot;

public class LootPickupTests : LootTest
{
    /// <summary>
    /// The strings are the keys of the switch in Case; one that matches no case there falls to the
    /// weapon branch.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "ammo", "armour", "med-kit", "upgrade", "weapon to the unarmed" };

    /// <summary>Lays one loot of the kind on <see cref="LootTest.Spot"/> and answers a check that the taker now has it.</summary>
    private (LootObject Loot, Func<bool> Taken) Case(string kind, Player taker)
    {
        var shooter = taker.shooter!;
        var health = taker.health!;
        switch (kind)
        {
            case "ammo":
                // A known start makes the sum exact: 5 rounds and the pack's 33 give 38.
                shooter.GetPocket(2)!.amount = 5;
                return (Ammo(BulletType.Rifle, 33, Spot), () => shooter.GetPocket(2)!.amount == 38);
            case "armour":
                // The list pattern matches only a list of exactly one piece, so a piece added
                // twice would fail as well.
                return (Armor(4, Spot), () => health.Armors is [{ ArmorIndex: 4, ArmorCurrentHP: 240f }]);
            case "med-kit":
                return (Kit(1, Spot), () => health.MedKits is [{ MedKitId: 1, HP: 600f }]);
            case "upgrade":
                return (Upgrade(5, Spot), () => shooter.haveUpgrade(1, UpgradeType.Clip));
            default:
                // An armed character would only get the weapon offered in canTakeLoots, so the
                // hand is emptied first.
                shooter.currentWeapon = null;
                return (Weapon("AK", 21, Spot), () => shooter.currentWeapon is { weaponName: "AK", bullets: 21 });
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_is_taken_on_contact_and_the_match_forgets_it(string kind)
    {
        var (loot, taken) = Case(kind, Human);
        // Without this the pickup makes no sound, and the check on the played sounds would fail.
        Human.isOnScreen = true;
        Assert.Contains(loot, World.Registry.Loots);

        StandOn(Human, Spot);

        Assert.True(taken());
        // A destroyed object compares equal to null though the variable still refers to it. The
        // next two checks rely on the same rule to find destroyed entries.
        Assert.True(loot == null);
        Assert.DoesNotContain(World.Registry.Loots, l => l == null);
        Assert.Contains(Brain.LootForgotten, go => go == null);
        Assert.Contains(kind.StartsWith("weapon") ? "TakeWeapon" : "TakeLoot", World.Sound.Played);
    }

    public static TheoryData<string> Refusals => new()
    {
        "ammo with a full pocket", "ammo of a kind without pocket", "armour no better than the worn piece", "a third kit of a kind",
        "an upgrade already held", "a dead character", "a zombie", "a body not tagged Player", "a body that is a trigger",
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_contact_changes_nothing_and_the_loot_stays_collectable(string refusal)
    {
        var health = Human.health!;
        // The loot is laid first and then passed through a helper that changes the human and
        // returns the loot as it was. All of this runs before any contact, since the human still
        // stands far from Spot.
        LootObject loot = refusal switch
        {
            "ammo with a full pocket" => Full(Ammo(BulletType.Shotgun, 10, Spot)),
            "ammo of a kind without pocket" => Pocketless(Ammo(BulletType.Pistol, 10, Spot)),
            "armour no better than the worn piece" => Worn(Armor(0, Spot)),
            "a third kit of a kind" => TwoKits(Kit(0, Spot)),
            "an upgrade already held" => Held(Upgrade(0, Spot)),
            "a dead character" => Armor(2, Spot),
            _ => Ammo(BulletType.Rifle, 10, Spot),
        };
        // Holds the refusals that lie in the character or its body; those not listed were already
        // set up by the helpers above.
        switch (refusal)
        {
            case "a dead character":
                health.CurrentHitPoint = 0f;
                break;
            case "a zombie":
                Human.itZombie = true;
                break;
            case "a body not tagged Player":
                Human.gameObject.tag = "Untagged";
                break;
            case "a body that is a trigger":
                Human.bodyCollider!.isTrigger = true;
                break;
        }
        // The last three refusals offer rifle rounds, so an unchanged count in this pocket shows
        // that nothing was handed over.
        int rifle = Human.shooter!.GetPocket(2)!.amount;

        StandOn(Human, Spot);

        Assert.True(loot != null);
        Assert.False(loot.isTaken);
        Assert.Contains(loot, World.Registry.Loots);
        Assert.Equal(rifle, Human.shooter.GetPocket(2)!.amount);
        Assert.DoesNotContain(World.Sound.Played, s => s.StartsWith("Take"));
    }

    private AmmoLoot Full(AmmoLoot pack)
    {
        // Pocket 1 holds shotgun rounds, the kind the laid pack offers.
        Human.shooter!.GetPocket(1)!.amount = Shooter.PocketLimit;
        return pack;
    }

    private AmmoLoot Pocketless(AmmoLoot pack)
    {
        // Removes the pistol pocket, so the pack's rounds have nowhere to go.
        Human.shooter!.bulletsInPoket.RemoveAll(p => p.bulletId == 0);
        return pack;
    }

    private ArmorLoot Worn(ArmorLoot piece)
    {
        Human.health!.Armors.Add(new Armor("Worn", 1, 0, 160f, 160f));
        return piece;
    }

    private MedKitLoot TwoKits(MedKitLoot kit)
    {
        // Two kits of id 0 are the most a character keeps; the laid kit has the same id and would
        // be the third.
        Human.health!.MedKits.Add(new MedKit(0, 200f, 2f));
        Human.health.MedKits.Add(new MedKit(0, 200f, 2f));
        return kit;
    }

    private UpgradeLoot Held(UpgradeLoot upgrade)
    {
        // Takes the upgrade by a direct call, which leaves the loot lying, so the later contact
        // offers the same upgrade a second time.
        Human.shooter!.TakeUpgrade(upgrade);
        return upgrade;
    }

    [Fact]
    public void A_loot_cannot_be_taken_before_it_is_armed_even_under_a_standing_character()
    {
        // The human is in place before the pack is laid, so no movement can cause the contact; it
        // has to come from the collider being switched on.
        Human.transform.position = Spot;
        Frames(2);
        var pack = Ammo(BulletType.Pistol, 20, Spot);

        // After 79 frames the collider is still off. Three more make 82, the value of ArmingSteps,
        // and by then the pack must be gone.
        Frames(79);
        Assert.True(pack != null);
        Assert.False(pack.GetComponent<SphereCollider>()!.enabled);

        Frames(3);
        Assert.True(pack == null);
    }

    [Fact]
    public void Only_the_human_player_makes_the_taken_effect_and_only_characters_on_screen_sound()
    {
        var atBot = Bot.transform.position;
        // Both characters take a pack in the same run, so the single effect at Spot can only be
        // the human's. Neither is set on screen, hence no sound.
        Ammo(BulletType.Rifle, 10, atBot);
        Ammo(BulletType.Rifle, 10, Spot);
        Human.transform.position = Spot;
        Frames(ArmingSteps);

        var effects = FindObjectsOfType<LootTakenEffect>();
        Assert.Single(effects);
        Assert.Equal(Spot, effects[0].transform.position);
        Assert.DoesNotContain(World.Sound.Played, s => s.StartsWith("Take"));
        // Shows that the bot did take its pack, so the missing effect isn't due to a missed
        // pickup.
        Assert.Equal(10, Bot.shooter!.GetPocket(2)!.amount);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_unarmed_human_makes_the_weapons_taken_effect_only_while_its_icon_shows(bool iconShown, int effects)
    {
        Human.shooter!.currentWeapon = null;
        var loot = Weapon("MP5", 12, Spot);
        Frames(1);
        // Sets the icon's state by message before contact; it decides whether the effect appears,
        // while the weapon is taken in both cases.
        loot.SendMessage(iconShown ? "MyOnBecameVisible" : "MyOnBecameInvisible", SendMessageOptions.DontRequireReceiver);

        StandOn(Human, Spot);

        Assert.Equal("MP5", Human.shooter.currentWeapon!.weaponName);
        Assert.Equal(effects, FindObjectsOfType<LootTakenEffect>().Length);
    }
}
