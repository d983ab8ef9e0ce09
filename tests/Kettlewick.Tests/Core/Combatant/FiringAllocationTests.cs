/*
 * Measures that shooting, hits, weapon swaps and damage numbers stop allocating once their pools
 * are filled. Firefight sets up the fighters, and the tests then share one pattern: run frames to
 * warm up, read the thread's allocated bytes, run more frames, read again and expect no
 * difference. Other tests compare the sets of objects before and after, to prove that instances
 * are reused and not just replaced in equal number. Work that allocates in the test itself, such
 * as LINQ sums, has to stay outside the two readings.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Content.Effects;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Weapons;
using Kettlewick.Audio;
using Kettlewick.Content;
using Kettlewick.Core.Control;

namespace Kettlewick.Tests.Core.Combatant;

[Collection(AllocationCollection.Name)]
public class FiringAllocationTests : MatchTest
{
    /// <summary>Two rows of on-screen bots with rifles fire at each other; nobody can die, every hit shows its number.</summary>
    private List<Player> Firefight(bool withHuman = false)
    {
        // The static sound instance is cleared so that none carries over from an earlier test;
        // only the variant with the human player asks for an audio manager.
        Sfx.Instance = null;
        if (withHuman) AudioManager.Ensure();
        var popup = DamageNumber.CreateTemplate();
        var fighters = new List<Player>();
        for (int i = 0; i < 8; i++)
        {
            bool south = i < 4;
            // Two rows of four, 3 units apart on X (40, 43, 46, 49) and 8 apart on Z, so fighters
            // i and i + 4 stand face to face.
            var p = World.Spawn($"F{i}", new Vector3(40 + 3 * (i % 4), 0, south ? 40 : 48), bot: true);
            // A switched-off control makes the human player without reading the keyboard.
            if (withHuman && i == 0) p.gameObject.AddComponent<UserControl>().enabled = false;
            var health = p.GetComponent<Health>()!;
            health.MaxHitPoint = health.CurrentHitPoint = 1e6f;
            health.PopUpPrefab = popup;
            fighters.Add(p);
        }
        Settle();
        foreach (var p in fighters)
        {
            p.MyOnBecameVisible();
            p.shooter!.SetWeapon("AK", 30);
            // 44 is halfway between the rows at 40 and 48, so the position tells which way to aim.
            p.aim_direction = p.transform.position.Z < 44 ? Vector3.UnitZ : -Vector3.UnitZ;
        }
        return fighters;
    }

    [Fact]
    public void Frames_of_a_steady_firefight_hit_and_allocate_nothing()
    {
        var fighters = Firefight();
        // These 400 frames let pools and other things made on first use fill up; without them
        // their creation would be counted below.
        Frames(400);
        float before = fighters.Sum(p => p.health!.CurrentHitPoint);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Proves that rounds landed, since a fight without hits would allocate nothing for the
        // wrong reason.
        Assert.True(before - fighters.Sum(p => p.health!.CurrentHitPoint) > 0f, "no round hit");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Hits_on_screen_with_the_human_player_its_sounds_and_spark_impacts_allocate_nothing()
    {
        var fighters = Firefight(withHuman: true);
        var rifle = fighters[0].shooter!.CurrentWeaponFx!;
        // The pool is stocked first because the spark impact is set on the copies and not on their
        // prefab: the loop reaches only copies that exist by then.
        ProjectilePool.Current.Stock([rifle], 24);
        var sparks = ProjectileFactory.CreateEffect("Sparks", "spark", 0.2f, new DrawnLooks());
        foreach (var round in ProjectilePool.Current.CopiesOf(rifle.bombPrefab!.gameObject)) round.impactPrefab = sparks;
        Frames(400);
        float before = fighters[0].health!.CurrentHitPoint;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The zero below says something about the human player's path only if fighter 0 really is
        // the user and took damage during the count.
        Assert.True(fighters[0].itUser && fighters[0].health!.CurrentHitPoint < before, "the human player was not hit");
        Assert.NotEmpty(FindObjectsOfType<BurstOnEnable>(includeInactive: true));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Projectiles_are_shared_and_reused_over_weapon_swaps_instead_of_made_anew()
    {
        var fighters = Firefight();
        void SwapRounds(int rounds)
        {
            for (int round = 0; round < rounds; round++)
            {
                // Even rounds give the shotgun and odd ones the rifle, so an even number of rounds
                // ends on the rifle. The code after the loop relies on that when it looks up the
                // rifle's projectile.
                foreach (var p in fighters) p.shooter!.SetWeapon(round % 2 == 0 ? "SHOTGUN" : "AK", 30);
                Frames(60);
            }
        }
        SwapRounds(4);
        int made = FindObjectsOfType<ExplodingProjectile>(includeInactive: true).Length;
        SwapRounds(6);

        Assert.Equal(made, FindObjectsOfType<ExplodingProjectile>(includeInactive: true).Length);
        var rifleRound = fighters[0].shooter!.CurrentWeaponFx!.bombPrefab!.gameObject;
        // Starting from fighter 0's own effect set, the pool also lists rounds sent by others, so
        // the copies belong to all shooters together.
        Assert.Contains(ProjectilePool.Current.CopiesOf(rifleRound), c => c.sender != fighters[0].gameObject);
    }

    [Fact]
    public void Weapon_swaps_reuse_the_held_models_and_records_and_allocate_nothing()
    {
        var fighters = Firefight();
        // Without an aim nobody fires, which leaves only the cost of the swaps in the count.
        foreach (var p in fighters) p.aim_direction = Vector3.Zero;
        void SwapRounds(int rounds)
        {
            for (int round = 0; round < rounds; round++)
            {
                foreach (var p in fighters) p.shooter!.SetWeapon(round % 2 == 0 ? "SHOTGUN" : "AK", 30);
                Frames(30);
            }
        }
        SwapRounds(4);
        var models = FindObjectsOfType<ItemLogic>(includeInactive: true).ToHashSet();
        // Taken after four rounds, when all hold the rifle. Six more rounds end on the rifle too,
        // so the same records are expected again.
        var records = fighters.Select(p => p.shooter!.currentWeapon).ToList();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        SwapRounds(6);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        // At least two models per fighter, 16 for eight: the one not in use is kept and not
        // destroyed.
        Assert.True(models.Count >= fighters.Count * 2, $"{models.Count} held models");
        Assert.Equal(models, FindObjectsOfType<ItemLogic>(includeInactive: true).ToHashSet());
        Assert.Equal(records, fighters.Select(p => p.shooter!.currentWeapon));
        Assert.All(fighters, p => Assert.Equal("AK", p.shooter!.currentWeapon!.weaponName));
    }

    [Fact]
    public void Fighters_who_start_shooting_late_take_the_pool_s_copies_and_allocate_nothing()
    {
        var fighters = Firefight();
        // Indexes 0, 1, 4 and 5 start early, two from each row, so early shooters have an early
        // opponent opposite; 2, 3, 6 and 7 come late.
        var early = fighters.Where((_, i) => i % 4 < 2).ToList();
        var late = fighters.Except(early).ToList();
        var aims = fighters.ToDictionary(p => p, p => p.aim_direction);
        foreach (var p in late) p.aim_direction = Vector3.Zero;
        Frames(400);
        foreach (var p in early) p.aim_direction = Vector3.Zero;
        // A pause without fire lets the rounds in flight end, so that their copies are free when
        // the late group begins.
        Frames(100);
        foreach (var p in late) p.aim_direction = aims[p];
        // The count starts before the late group's first shot, with no warm-up for them: whatever
        // they need must already be in the pool.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void Damage_numbers_come_from_a_pool_and_switch_off_after_their_time()
    {
        var fighters = Firefight();
        Frames(400);
        var numbers = FindObjectsOfType<DamageNumber>(includeInactive: true).ToHashSet();
        Assert.NotEmpty(numbers);
        Frames(200);
        Assert.Equal(numbers, FindObjectsOfType<DamageNumber>(includeInactive: true).ToHashSet());

        foreach (var p in fighters) p.aim_direction = Vector3.Zero;
        // Turns the lifetime into frames of 0.02 seconds and adds 30, or 0.6 seconds, as a margin
        // for rounds that were still flying when the aim was dropped.
        Frames((int)(DamageNumber.Lifetime / 0.02f) + 30);
        Assert.All(numbers, n => Assert.False(n.gameObject.activeSelf));
        // Switched off but not destroyed: a destroyed object would convert to false here.
        Assert.All(numbers, n => Assert.True(n));
    }
}
