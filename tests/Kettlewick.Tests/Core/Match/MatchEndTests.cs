/*
 * Checks how a match ends and what the registry does on the way: the results it shows, the news it
 * gives the bots, its loot lists, the debug keys and the first frame. Field spawns a human and
 * some bots, Kill ends a victim with one huge hit, and the tests then read the registry and the
 * recorded results. The recorded rank is the number of opponents still alive, so 0 is a win.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;
using Kettlewick.Results;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Core.Match;

public class MatchEndTests : MatchTest
{
    /// <summary>
    /// Stands the human at x 10 and the bots from x 20 on, 3 apart, so five bots end at x 32.
    /// Settle comes after the last spawn, so the whole field is in place before a test kills
    /// anyone.
    /// </summary>
    private (Player Human, List<Player> Bots) Field(int bots)
    {
        var human = World.Spawn("Human", new Vector3(10, 0, 10), user: true);
        var list = new List<Player>();
        for (int i = 0; i < bots; i++) list.Add(World.Spawn($"Bot{i}", new Vector3(20 + 3 * i, 0, 10), bot: true));
        Settle();
        return (human, list);
    }

    /// <summary>
    /// The damage is far above a combatant's hit points, so one call kills; a null killer is passed
    /// on as a null source.
    /// </summary>
    private static void Kill(Player victim, Player? killer) => victim.health!.ApplyDamage(100000f, killer?.gameObject);

    [Fact]
    public void The_human_player_dying_among_five_others_gets_rank_five()
    {
        var (human, bots) = Field(5);
        human.kills = 3;
        Kill(human, bots[0]);

        Assert.True(World.Registry.GameOver);
        // Five bots still live when the human falls, hence rank 5; the 3 kills are those set
        // above.
        Assert.Equal([(5, 3)], World.Results.Shown);
        Assert.Same(human, World.Registry.currentPlayer);
    }

    [Fact]
    public void The_last_bot_dying_is_a_win_with_the_players_kills_and_a_later_death_opens_nothing()
    {
        var (human, bots) = Field(2);
        Kill(bots[0], human);
        Assert.False(World.Registry.GameOver);
        Kill(bots[1], human);

        Assert.Equal([(0, 2)], World.Results.Shown);
        // The result is already on show, so this death must not open the screen again.
        Kill(human, null);
        Assert.Single(World.Results.Shown);
    }

    [Fact]
    public void A_match_with_one_registered_non_zombie_never_ends_by_a_death()
    {
        var human = World.Spawn("Human", new Vector3(10, 0, 10), user: true);
        var zombie = World.Spawn("Zombie", new Vector3(14, 0, 10));
        zombie.itZombie = true;
        zombie.gameObject.tag = "Zombie";
        Settle();
        // The zombie is listed apart from the players, which leaves the human alone in that list,
        // and neither death below ends the match.
        Assert.Single(World.Registry.players);
        Assert.Single(World.Registry.alive_zombies);

        Kill(zombie, human);
        Kill(human, null);
        Assert.False(World.Registry.GameOver);
        Assert.Empty(World.Results.Shown);
    }

    [Fact]
    public void Bots_hear_of_every_death_and_forget_taken_loot()
    {
        var (_, bots) = Field(3);
        Kill(bots[0], bots[1]);
        var loot = new GameObject("Crate") { tag = "Loot" };
        loot.AddComponent<AmmoLoot>();
        World.Registry.OnLootTaked(loot);

        Assert.Equal([bots[0]], bots[1].GetComponent<FakeBrain>()!.DeadSeen);
        Assert.Equal([bots[0]], bots[2].GetComponent<FakeBrain>()!.DeadSeen);
        Assert.Equal([loot], bots[2].GetComponent<FakeBrain>()!.LootForgotten);
        Assert.Empty(World.Registry.Loots);
    }

    [Fact]
    public void Loot_outside_the_zone_is_not_listed_and_a_sweep_drops_what_the_zone_left_outside()
    {
        ZoneLogic.zone = new CircleZone(new Vector3(100, 0, 100), 20f, 10f);
        GameObject Weapon(float x)
        {
            var go = new GameObject("Gun") { tag = "Loot" };
            // The place is set before the loot component is added, because loot is listed as it is
            // created and the zone is checked then. At x 150 the gun lies 50 from the centre,
            // outside the radius of 20; at 110 it lies 10 away, inside.
            go.transform.position = new Vector3(x, 0, 100);
            go.AddComponent<WeaponLoot>();
            return go;
        }
        Weapon(150);
        var kept = Weapon(110);
        Assert.Single(World.Registry.Loots);

        ZoneLogic.zone = new CircleZone(new Vector3(100, 0, 100), 5f, 10f);
        // The gun 10 away is now outside the radius of 5. The sweep takes it out of Loots, while
        // LootsWeapons still holds it.
        World.Registry.CheckLootOutsideZone();
        Assert.Empty(World.Registry.Loots);
        Assert.Equal([kept.GetComponent<WeaponLoot>()!], World.Registry.LootsWeapons);
    }

    [Fact]
    public void Debug_kill_spares_the_human_player_and_hide_all_loot_hides_the_zombies()
    {
        var (human, bots) = Field(3);
        // A bare object with the tag is enough, since the hiding goes by the tag and not by a
        // component.
        var zombie = new GameObject("Z") { tag = "Zombie" };
        World.Registry.DebugKillAll();

        Assert.All(bots, b => Assert.False(b.Alive()));
        Assert.True(human.Alive());
        World.Registry.HideAllLoot();
        Assert.False(zombie.activeSelf);
    }

    /// <summary>
    /// F9 wins and records 0; F10 loses with three bots alive and records 3. The assertion adds 1,
    /// which gives 1 and 4.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.F9, 1)]
    [InlineData(KeyCode.F10, 4)]
    public void The_debug_keys_end_the_match_at_once_even_against_armour(KeyCode key, int rank)
    {
        var (_, bots) = Field(3);
        bots[1].health!.Armors.Add(new Armor("Vest", 1, 0, 160f, 160f));
        bots[2].health!.Armors.Add(new Armor("Vest", 1, 0, 160f, 160f));
        bots[2].health!.Armors.Add(new Armor("Helmet", 2, 0, 160f, 160f));
        World.Registry.gameObject.AddComponent<MatchEndKeys>();

        Engine.Input.BeginFrame();
        Engine.Input.SetKey(key, true);
        Engine.Tick(0.02f);

        Assert.True(World.Registry.GameOver);
        Assert.Equal(rank, World.Results.Shown.Single().Item1 + 1);
    }

    [Fact]
    public void Before_the_first_frame_roofs_hide_on_request_and_scene_loot_is_listed()
    {
        var roof = new GameObject("Roof") { layer = 8 };
        var crate = new GameObject("Crate") { tag = "Loot" };
        crate.AddComponent<WeaponLoot>();
        World.Registry.NoShowRoof = true;
        Frames(1);

        Assert.False(roof.activeSelf);
        Assert.Equal(300, Application.targetFrameRate);
        // Listed when it was created and again by the scan of the scene's loot.
        Assert.Equal([crate.GetComponent<LootObject>()!, crate.GetComponent<LootObject>()!], World.Registry.Loots);
        Assert.Equal(2, World.Registry.LootsWeapons.Count);
    }

    [Fact]
    public void Zombies_on_screen_are_counted_even_when_dead()
    {
        var zombie = World.Spawn("Zombie", new Vector3(14, 0.5f, 10));
        zombie.itZombie = true;
        World.Spawn("Human", new Vector3(10, 0, 10), user: true);
        Settle();
        Assert.Equal(0, World.Registry.GetNumZombiesInScreen());
        // No frame passes between the two counts, so the kill alone moves the count from 0 to 1.
        zombie.health!.ApplyDamage(100000f, null);
        Assert.Equal(1, World.Registry.GetNumZombiesInScreen());
        World.Registry.DestroyGame();
        Assert.Empty(World.Registry.alive_zombies);
        Assert.Empty(World.Registry.players);
    }
}
