/*
 * Checks that loot is recycled through LootPool without allocating, and that a recycled copy
 * starts a clean life. A loot is taken from the pool, picked up, and destroyed onto the shelf when
 * the frame ends, from where a later Take or drop brings it back. The allocation tests first run
 * the whole cycle unmeasured, so that one-time costs are paid, and then compare the thread's
 * allocated bytes before and after. Whatever runs inside a measured stretch must itself allocate
 * nothing, which is why the helpers reuse one list. The last test looks at the objects that still
 * hold a loot from its earlier life.
 */
using Kettlewick.Bots;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Loot;
using Kettlewick.Spawning;
using Kettlewick.Tests.Core;

namespace Kettlewick.Tests.Loot;

/// <summary>
/// xUnit doesn't run the tests of one collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class LootPoolTests : LootTest
{
    private static readonly Vector3 Body = new(100, 0, 100);

    public LootPoolTests()
    {
        // Shelves eight copies of each template up front, so the measured stretches can draw on
        // the shelf.
        LootPool.Current.Stock(LootPool.TemplatesOf(Catalog), static _ => 8);
        // Neither the test brain's record of forgotten loot nor the recorded sounds belong to the game.
        Sfx.Instance = null;
    }

    /// <summary>
    /// Filled again for each search. The room for 64 entries keeps the list from growing, and so
    /// allocating, inside a measured stretch.
    /// </summary>
    private readonly List<GameObject> lying = new(64);

    /// <summary>
    /// Builds a new list on each call, so it belongs outside the measured stretches.
    /// </summary>
    private static List<LootObject> Lying() => [.. FindObjectsOfType<LootObject>()];

    /// <summary>Takes every loot lying about as a pickup does, and lets the frame end destroy them onto the shelf.</summary>
    private void TakeAll()
    {
        GameObject.FindGameObjectsWithTag("Loot", lying);
        foreach (var go in lying)
        {
            var loot = go.GetComponent<LootObject>()!;
            // Repeats the steps of a pickup by hand: mark the loot, tell the match, then remove
            // it. Removal takes effect only at the end of the frame, so the loot reaches the shelf
            // in the Frames call below.
            loot.isTaken = true;
            GlobalVariables.Instance?.OnLootTaked(loot.gameObject);
            loot.Remove();
        }
        // The test brain notes each forgotten loot; emptying its list keeps those notes from
        // piling up and growing it.
        Brain.LootForgotten.Clear();
        Frames(1);
    }

    /// <summary>The bot carries a rifle with rounds, an armour piece, a med kit and an upgrade.</summary>
    private void Equip()
    {
        var shooter = Bot.shooter!;
        var health = Bot.health!;
        Bot.transform.position = Body;
        shooter.SetWeapon("AK", 30);
        // Rounds in each pocket make sure the drop includes ammunition.
        foreach (var pocket in shooter.bulletsInPoket) pocket.amount = 20;
        // The three loots are handed over by direct call and stay lying at Spot until TakeAll
        // shelves them.
        shooter.TakeUpgrade(LootPool.Current.Take(Catalog.Upgrades[0].Drop!, Spot, Quaternion.Identity));
        health.AddArmor(LootPool.Current.Take(Catalog.Armors[0].Drop!, Spot, Quaternion.Identity));
        health.AddMedKit(LootPool.Current.Take(Catalog.MedKits[0].Drop!, Spot, Quaternion.Identity));
        TakeAll();
    }

    /// <summary>What the bot carries drops as at its death, lies a moment and is taken.</summary>
    private void DeathDropTaken()
    {
        Bot.shooter!.DropLoot();
        Bot.health!.DropLoot();
        Frames(2);
        TakeAll();
    }

    [Fact]
    public void A_death_drop_reuses_the_shelved_loot_of_every_kind_and_allocates_nothing()
    {
        Equip();
        Bot.shooter!.DropLoot();
        Bot.health!.DropLoot();
        Frames(2);
        // Keeps the first drop as the pattern: it must hold all five kinds, and the last drop must
        // show the same set of types.
        var first = Lying().ToHashSet();
        Assert.Contains(first, l => l is WeaponLoot);
        Assert.Contains(first, l => l is AmmoLoot);
        Assert.Contains(first, l => l is ArmorLoot);
        Assert.Contains(first, l => l is MedKitLoot);
        Assert.Contains(first, l => l is UpgradeLoot);
        TakeAll();
        long allocated = 0;
        for (int round = 0; round < 4; round++)
        {
            Equip();
            long before = GC.GetAllocatedBytesForCurrentThread();
            DeathDropTaken();
            // Rounds 0 and 1 only warm up; rounds 2 and 3 count. Equip runs before the reading, so
            // only the drop and its pickup are measured.
            if (round >= 2) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Equip();
        Bot.shooter!.DropLoot();
        Bot.health!.DropLoot();
        // These copies were marked taken in earlier rounds, so a false flag shows that it is reset
        // on reuse.
        Assert.All(Lying(), l => Assert.False(l.isTaken));
        Assert.Equal(first.Select(l => l.GetType().Name).Distinct().Order(), Lying().Select(l => l.GetType().Name).Distinct().Order());
    }

    [Fact]
    public void A_pickup_swap_drops_the_old_weapon_from_the_shelf_and_allocates_nothing()
    {
        var shooter = Human.shooter!;
        shooter.SetWeapon("AK", 30);
        var offered = LootPool.Current.Take(Catalog.weaponLootPrefab!, Spot, Quaternion.Identity);
        offered.WeaponName = "SHOTGUN";
        void Swaps(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Frames(1);
                // The human takes the offered weapon and drops the one in hand. Once the offered
                // loot is removed, the dropped one is the only loot lying and becomes the next
                // offer.
                shooter.TakeWeapon(offered);
                offered.isTaken = true;
                GlobalVariables.Instance?.OnLootTaked(offered.gameObject);
                offered.Remove();
                Brain.LootForgotten.Clear();
                Frames(1);
                GameObject.FindGameObjectsWithTag("Loot", lying);
                offered = lying[0].GetComponent<WeaponLoot>()!;
            }
        }
        Swaps(4);
        GameObject.FindGameObjectsWithTag("Loot", lying);
        Assert.Single(lying);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Each swap exchanges AK and SHOTGUN. After 4 and 6 swaps, an even number, the AK is back
        // in hand and the SHOTGUN on offer.
        Swaps(6);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        Assert.Equal("SHOTGUN", offered.WeaponName);
        Assert.Equal("AK", shooter.currentWeapon!.weaponName);
    }

    [Fact]
    public void Armour_and_med_kits_taken_again_and_again_refill_the_character_s_records_and_allocate_nothing()
    {
        var health = Bot.health!;
        int taken = 0;
        void Pickups(int count)
        {
            for (int i = 0; i < count; i++)
            {
                var piece = LootPool.Current.Take(Catalog.Armors[0].Drop!, Spot, Quaternion.Identity);
                // Each piece is one point stronger than the last, so it is accepted in place of
                // the worn one. Six pickups run from 10 to 15, the value checked at the end.
                piece.ArmorHp = piece.ArmorInitialHp = 10f + taken++;
                Assert.True(health.AddArmor(piece));
                var kit = LootPool.Current.Take(Catalog.MedKits[0].Drop!, Spot, Quaternion.Identity);
                Frames(1);
                Assert.True(health.AddMedKit(kit));
                TakeAll();
                // Half health leaves something to heal, and the kit is used up within the 160
                // frames, so the next kit enters an empty list.
                health.CurrentHitPoint = health.MaxHitPoint / 2f;
                health.StartHealing(health.MedKits[0].MedKitId);
                Frames(160);
            }
        }
        Pickups(3);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Pickups(3);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        Assert.Single(health.Armors);
        Assert.Equal(15f, health.Armors[0].ArmorInitialHP);
        Assert.Empty(health.MedKits);
        Assert.True(health.CurrentHitPoint > health.MaxHitPoint / 2f, "the last kit did not heal");
    }

    [Fact]
    public void A_fresh_character_s_first_upgrade_makes_its_record_and_grows_no_list()
    {
        var shooter = Human.shooter!;
        shooter.SetWeapon("AK", 30);
        var upgrade = LootPool.Current.Take(Catalog.Upgrades[0].Drop!, Spot, Quaternion.Identity);
        // Measures one bare record as the yardstick. Taking the upgrade must cost exactly the
        // same, so a list that had to grow would show as extra bytes.
        long upgradeRecord = Allocated(() => _ = new Kettlewick.Core.Catalog.Upgrade(0, default));

        long upgradeTaken = Allocated(() => Assert.True(shooter.TakeUpgrade(upgrade)));

        Assert.Equal(upgradeRecord, upgradeTaken);
    }

    /// <summary>
    /// The delegate is created by the caller before the first reading, so its own cost isn't
    /// counted.
    /// </summary>
    private static long Allocated(Action act)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private SpawnItem Point(GameObject item)
    {
        var point = new GameObject("Point").AddComponent<SpawnItem>();
        point.transform.position = Spot;
        point.Item = item;
        return point;
    }

    /// <summary>
    /// Turns the delay into frames of 0.02 seconds and adds two to get past the moment of respawn;
    /// a delay of 10 seconds would give 502.
    /// </summary>
    private const int RespawnFrames = (int)(SpawnItem.RespawnSeconds / 0.02f) + 2;

    [Fact]
    public void A_respawn_places_the_taken_copy_again_and_allocates_nothing()
    {
        var point = Point(Catalog.MedKits[0].Drop!.gameObject);
        point.SpawnTheItem();
        var kit = point._currentItem!;
        Frames(1);
        TakeAll();
        Frames(RespawnFrames);
        Assert.Same(kit, point._currentItem);
        Assert.True(point.itemPresent);
        // Takes the kit before the reading, so the measured stretch covers one full cycle: the
        // wait, the respawn and the next pickup.
        TakeAll();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(RespawnFrames);
        TakeAll();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        // The copy shelved last is handed out first, so asking the pool directly returns the very
        // kit the point had placed.
        Assert.Same(kit, LootPool.Current.Take(Catalog.MedKits[0].Drop!, Body, Quaternion.Identity).gameObject);
    }

    [Fact]
    public void Holders_of_a_taken_loot_do_not_see_it_in_its_next_life()
    {
        var template = Catalog.weaponLootPrefab!;
        var point = Point(template.gameObject);
        point.SpawnTheItem();
        var loot = point._currentItem!.GetComponent<WeaponLoot>()!;
        // An armed human doesn't take the weapon but lists it in canTakeLoots, which makes him one
        // of the holders under test.
        Human.shooter!.SetWeapon("AK", 30);
        StandOn(Human, Spot);
        Assert.Equal([loot], Human.shooter.canTakeLoots);
        var seen = new LootRef<WeaponLoot>(loot);
        var ignored = new IgnoreLoot(loot, 60f);
        var brain = new GameObject("Brain");
        brain.SetActive(false);
        var target = new BotTarget(brain.AddComponent<Bot>()) { loot = loot };
        // Moves the human to (120, 0, 120), out of reach of Body, so that he can't touch the loot
        // in its next life.
        Human.transform.position = Body + new Vector3(20, 0, 20);
        TakeAll();

        var next = LootDrop.Around(template, Body, null);
        Frames(1);

        // The drop returns the same object, so comparing references can't tell the two lives
        // apart; each holder has to notice the change in another way.
        Assert.Same(loot, next);
        Assert.Same(next, new LootRef<WeaponLoot>(next).Live);
        Assert.Null(seen.Live);
        Assert.Null(ignored.obj);
        Assert.Null(target.loot);
        Assert.DoesNotContain(next, Human.shooter.canTakeLoots);
        Assert.False(point.itemPresent);
        Frames(RespawnFrames);
        Assert.True(point.itemPresent);
        // The old copy is still lying at Body, so the point must place a different one.
        Assert.NotSame(next.gameObject, point._currentItem);
    }
}
