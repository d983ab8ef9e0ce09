/*
 * Checks the match spawner from outside: a test builds spawn data, Run hands it to
 * MatchSpawning.Build and steps one frame, and the assertions then read the result from the World
 * registry and from the named containers under the spawner. Draws follow the seed passed to the
 * base class, so counts and ranges repeat from run to run. The human player exists before the
 * spawner does and sits outside its containers, which is why bots are counted separately. Tests
 * that need walkable ground must bake the island before the frame in which spawning happens.
 */
using System.Text.RegularExpressions;
using Kettlewick.Spawning.Data;
using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Helpers;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;
using Kettlewick.Spawning;
using Kettlewick.Zombies;

namespace Kettlewick.Tests.Spawning;

public partial class SpawnerTests : SpawnTest
{
    /// <summary>
    /// Exactly four digits are required: "Player 0412" matches, while "Player 412" and a nickname
    /// do not. The tests use this to split bots into numbered and nicknamed ones.
    /// </summary>
    [GeneratedRegex(@"^Player \d{4}$")]
    private static partial Regex NumberedName();

    // Weapons are drawn per record from its list: a seed whose draws cover every catalog weapon (seed 1's miss one).
    public SpawnerTests() : base(seed: 2)
    {
    }

    /// <summary>
    /// The count covers bots alone; the human player comes on top, so Table(3) leads to four
    /// players in the match.
    /// </summary>
    private static SpawnData Table(int bots = 0) => new() { playersNum = bots };

    [Fact]
    public void The_shipped_table_makes_a_full_match_with_the_human_player_armed_and_31_bots_delayed()
    {
        // The grid has to exist before Run, because positions are chosen during the frame that Run
        // steps and the walkability checks below query the same grid.
        BakeIsland();
        var table = SpawnDataLoader.LoadDefault(GameContent.Catalog);
        var spawner = Run(table, GameContent.Nicknames);

        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
        // The 31 bots and the human player together.
        Assert.Equal(32, World.Registry.players.Count);
        Assert.Same(Human, World.Registry.currentPlayer);
        Assert.All(World.Registry.players, p => Assert.Equal((1000f, 1000f), (p.health!.CurrentHitPoint, p.health.MaxHitPoint)));
        Assert.Equal(("Pistol", 50), (Human.shooter!.currentWeapon!.weaponName, Human.shooter.currentWeapon.bullets));
        Assert.Equal(Support.GetUserName(), Human.name);
        Assert.NotEqual(HumanStart, Human.transform.position);
        Assert.True(Navigation.IsWalkable(Human.transform.position));
        // Delays form a fixed ladder of 4 per bot: 10, 14, 18 and so on up to 10 + 4 * 30 = 130.
        // Sorting first makes the check independent of the order of the bots in their container.
        Assert.Equal(Enumerable.Range(0, 31).Select(i => 10f + 4f * i), Bots(spawner).Select(b => b.bot!.dellayStart).Order());
        Assert.All(Bots(spawner), b => Assert.True(b.itBot));

        int zombies = World.Registry.alive_zombies.Count;
        // RandomAdd is an exclusive upper limit, hence the minus one: a record with Num 5 and
        // RandomAdd 3 may make 5, 6 or 7. The bounds are sums over the records, so one record's
        // surplus could hide another's shortage.
        Assert.InRange(zombies, table.SpawnZombie.Sum(z => z.Num), table.SpawnZombie.Sum(z => z.Num + z.RandomAdd - 1));
        Assert.InRange(In<ArmorLoot>(spawner, "Armors").Length, table.SpawnArmors.Sum(r => r.Num), table.SpawnArmors.Sum(r => r.Num + r.RandomAdd - 1));
        Assert.Equal(3, In<AmmoLoot>(spawner, "Ammos").Select(a => a.BulletId).Distinct().Count());
        Assert.Equal(2, In<MedKitLoot>(spawner, "Meds").Select(m => m.MedKitType).Distinct().Count());
        Assert.Equal(9, In<UpgradeLoot>(spawner, "Upgrades").Select(u => (u.Type, u.BulletId)).Distinct().Count());
        Assert.Equal(Catalog.Weapons.Count, In<WeaponLoot>(spawner, "Weapons").Select(w => w.WeaponName).Distinct().Count());
        // The position and parent name form the failure message, which tells which container an
        // item off the walkable ground came from.
        Assert.All(FindObjectsOfType<LootObject>(), l => Assert.True(Navigation.IsWalkable(l.transform.position), l.transform.position + " " + l.transform.parent?.name));
    }

    [Fact]
    public void About_half_the_bots_are_numbered_players_and_the_rest_carry_nicknames()
    {
        var nicks = new[] { "Alpha", "Bravo", "Charlie" };
        // Nicknames travel as a single string with one name per line, the form the spawner
        // receives them in.
        var spawner = Run(Table(200), string.Join('\n', nicks));

        var names = Bots(spawner).Select(b => b.name).ToList();
        int numbered = names.Count(n => NumberedName().IsMatch(n));
        // An even split of 200 would give 100 numbered bots with a standard deviation of about 7,
        // so the band leaves room for chance yet still catches a clearly lopsided draw.
        Assert.InRange(numbered, 80, 125);
        Assert.All(names.Where(n => !NumberedName().IsMatch(n)), n => Assert.Contains(n, nicks));
    }

    [Theory]
    [InlineData(40, 31)]  // more nicknames than bots: every name differs
    [InlineData(5, 60)]   // the list runs out: each nickname is used once before any is used again
    public void Bots_draw_nicknames_without_replacement_and_no_numbered_name_twice(int nicknames, int bots)
    {
        var nicks = Enumerable.Range(0, nicknames).Select(i => "Nick" + i).ToArray();
        // The first nickname is listed twice on purpose: 5 names become 6 lines. The spawner has
        // to fold the repeat into one, or a round of draws could contain Nick0 twice.
        var spawner = Run(Table(bots), string.Join('\n', nicks.Append(nicks[0])));

        // Rounds are cut from this list, so it must follow the order in which names were drawn;
        // the start delay, which grows from bot to bot, supplies that order.
        var names = Bots(spawner).OrderBy(b => b.bot!.dellayStart).Select(b => b.name).ToList();
        // The human player's name joins the list so that a bot given the same numbered name would
        // count as a duplicate too.
        var numbered = names.Where(n => NumberedName().IsMatch(n)).Append(Human.name).ToList();
        Assert.Equal(numbered.Count, numbered.Distinct().Count());
        var nicked = names.Where(n => !NumberedName().IsMatch(n)).ToList();
        // Each slice is one pass through the nicknames. With 5 names, bots 0 to 4 form the first
        // round and 5 to 9 the second; a name may return in a later slice but not within its own.
        // The last slice can be short, so its own length is compared.
        for (int start = 0; start < nicked.Count; start += nicknames)
        {
            var round = nicked.Skip(start).Take(nicknames).ToList();
            Assert.Equal(round.Count, round.Distinct().Count());
        }
    }

    [Fact]
    public void Without_nicknames_every_bot_is_a_numbered_player_dressed_from_all_but_the_last_eight_characters()
    {
        var spawner = Run(Table(60));

        Assert.All(Bots(spawner), b => Assert.Matches(NumberedName(), b.name));
        // The constant cuts off the tail of the catalog, so the order of characters there decides
        // who may dress a bot.
        var allowed = Catalog.Characters.Take(Catalog.Characters.Count - SpawnInArea.BotOnlyCharacters).Select(c => c.CharacterName).ToList();
        var worn = Bots(spawner).Select(b => b.GetComponentInChildren<Character>()!.CharacterName).ToList();
        Assert.All(worn, c => Assert.Contains(c, allowed));
        // Guards against a draw that stays within the allowed list but keeps landing on the same
        // few characters.
        Assert.True(worn.Distinct().Count() > 4);
    }

    /// <summary>
    /// A negative count switches off player placement altogether, so even the human player stays
    /// put; zero still moves the human player but makes no bots.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(3, true, 3)]
    public void With_no_points_the_human_player_stays_and_no_bot_is_made(int bots, bool moved, int made)
    {
        var spawner = Run(Table(bots));

        Assert.Equal(moved, Human.transform.position != HumanStart);
        Assert.Equal(made, Bots(spawner).Count());
        // The field counts down as bots are made: 3 ends at 0, 0 stays 0, and -1 is left at -1.
        Assert.Equal(Math.Min(bots, 0), spawner.playersNum);
    }

    [Fact]
    public void The_human_players_parent_is_what_moves_to_the_start_point()
    {
        var holder = new GameObject("Human holder");
        // The holder stands at the origin, so keeping the world position leaves the player's local
        // position equal to HumanStart. That lets the last check show that the move went to the
        // holder alone.
        Human.transform.SetParent(holder.transform, true);
        Run(Table(0));

        Assert.NotEqual(Vector3.Zero, holder.transform.position);
        Assert.Equal(HumanStart, Human.transform.localPosition);
    }

    [Fact]
    public void Ammunition_packs_hold_from_10_to_50_rounds()
    {
        // The two numbers are a base and a spread, not a minimum and maximum: 10 plus up to 40
        // gives 10 to 50. Read as a range they would stop at 40 and fail the check on the largest
        // pack. The 300 packs make values near both ends likely.
        var table = new SpawnData { playersNum = 0, SpawnAmmo = [new AmmoRecordData { Loot = "ammo:Rifle", Num = 300, Bullets = [10f, 40f] }] };
        var rounds = In<AmmoLoot>(Run(table), "Ammos").Select(a => a.NumBullets).ToList();

        Assert.Equal(300, rounds.Count);
        Assert.InRange(rounds.Min(), 10, 13);
        Assert.InRange(rounds.Max(), 47, 50);
    }

    [Fact]
    public void A_weapon_record_makes_every_weapon_of_its_list_and_an_empty_list_draws_from_the_catalog()
    {
        var table = new SpawnData
        {
            playersNum = 0,
            weaponRounds = 30,
            SpawnWeapons =
            [
                new WeaponRecordData { Num = 60, weapons = ["UZI", "AK"] },
                new WeaponRecordData { Num = 90 },
            ],
        };
        var weapons = In<WeaponLoot>(Run(table), "Weapons");

        // The first 60 items belong to the first record and the rest to the second, which relies
        // on the container keeping its children in record order.
        Assert.Equal(["AK", "UZI"], weapons.Take(60).Select(w => w.WeaponName).Distinct().Order());
        Assert.Equal(Catalog.Weapons.Count, weapons.Skip(60).Select(w => w.WeaponName).Distinct().Count());
        Assert.All(weapons, w => Assert.Equal(30, w.amountBullets));
    }

    [Fact]
    public void Zombies_draw_their_settings_from_the_ranges_and_the_first_three_records_wear_the_last_characters()
    {
        // The 100 + 5 + 5 + 5 zombies must come out as exactly 115, because the slices below find
        // each record's zombies by position.
        var table = new SpawnData
        {
            playersNum = 0,
            SpawnZombie = [TestTuning.ZombieRecord(100), TestTuning.ZombieRecord(5), TestTuning.ZombieRecord(5), TestTuning.ZombieRecord(5)],
        };
        var zombies = In<Player>(Run(table), "Zombie");
        var names = Catalog.Characters.Select(c => c.CharacterName).ToList();
        string Look(Player z) => z.GetComponentInChildren<Character>()!.CharacterName;

        Assert.Equal(115, zombies.Length);
        Assert.All(zombies, z =>
        {
            var tuning = z.GetComponent<ZombieLogic>()!;
            Assert.Equal("Zombie", z.name);
            Assert.InRange(z.health!.MaxHitPoint, 20f, 50f);
            Assert.Equal(z.health.MaxHitPoint, z.health.CurrentHitPoint);
            Assert.InRange(z.speed, 0.5f, 4f);
            Assert.InRange(tuning.damage, 5f, 20f);
            Assert.InRange(tuning.cooldownAttackMax, 5f, 20f);
            Assert.InRange(tuning.LookRadius, 1f, 10f);
        });
        Assert.InRange(zombies.Count(z => z.isProne), 40, 78);
        // The look depends on the record's place in the table. In a catalog of ten, numbered 0 to
        // 9, the first record mixes characters 7 and 8, the second wears 9 and the third 7.
        // Inserting a record or appending a character shifts these looks.
        Assert.Equal(names.Skip(names.Count - 3).Take(2).Order(), zombies.Take(100).Select(Look).Distinct().Order());
        Assert.All(zombies.Skip(100).Take(5), z => Assert.Equal(names[^1], Look(z)));
        Assert.All(zombies.Skip(105).Take(5), z => Assert.Equal(names[^3], Look(z)));
        Assert.All(zombies.Skip(110), z => Assert.Equal(names[^SpawnTemplates.ZombieLookFromEnd], Look(z)));
        Assert.Equal(115, World.Registry.alive_zombies.Count);
    }

    [Fact]
    public void With_no_spawn_only_the_two_containers_are_made_and_debug_markers_when_there_is_a_marker()
    {
        // Build is called directly instead of Run, since Run steps a frame and these fields must
        // be set before the spawner's first one.
        var plain = MatchSpawning.Build(Catalog, Table(31), null);
        plain.NoSpawn = true;
        plain.debugsNum = 4;
        var marked = MatchSpawning.Build(Catalog, Table(31), null);
        marked.NoSpawn = true;
        marked.debugsNum = 4;
        marked.debugObject = GameObject.CreateTemplate("Marker");
        Frames(1);

        Assert.Equal(["Players", "Zombies"], Enumerable.Range(0, plain.transform.childCount).Select(i => plain.transform.GetChild(i).name));
        // Without a marker object the requested count of 4 is reset to zero, and no debug
        // container is made.
        Assert.Equal(0, plain.debugsNum);
        Assert.Equal(4, Container(marked, "Debug Objects").childCount);
        Assert.Equal(HumanStart, Human.transform.position);
        Assert.Single(World.Registry.players);
    }

    [Fact]
    public void Making_fun_gives_every_living_non_zombie_a_special_weapon_with_1000_rounds()
    {
        var table = new SpawnData { playersNum = 4, SpawnZombie = [TestTuning.ZombieRecord(2)] };
        var spawner = Run(table);
        var dead = Bots(spawner).First();
        // The bot must die before MakeFun: the weapons go to the living, and the last check shows
        // that this one was passed over.
        dead.health!.ApplyDamage(5000f, null);

        spawner.MakeFun();

        var fun = Catalog.FunWeapons.Select(w => w.gameObject.name).ToList();
        Assert.All(World.Registry.alive_players, p => Assert.Contains(p.shooter!.currentWeapon!.weaponName, fun));
        Assert.All(World.Registry.alive_players, p => Assert.Equal(SpawnInArea.FunRounds, p.shooter!.currentWeapon!.bullets));
        // A zombie may hold no weapon at all, so a missing name is replaced before the comparison.
        Assert.All(World.Registry.alive_zombies, z => Assert.DoesNotContain(z.shooter!.currentWeapon?.weaponName ?? "", fun));
        Assert.DoesNotContain(dead.shooter!.currentWeapon?.weaponName ?? "", fun);
    }

    [Fact]
    public void A_near_point_is_found_by_turning_around_the_given_point_and_falls_back_to_it()
    {
        // The island ends 100 from its centre at 112, so this point at x 211 lies one unit inside
        // the eastern edge, and much of a circle of 10 around it is off the ground. The first call
        // comes before the bake and gets the point itself back.
        var coast = new Vector3(112f + 99f, 0f, 112f);
        Assert.Equal(coast, SpawnInArea.GetNearPoint(coast, 10f));

        BakeIsland();
        var near = SpawnInArea.GetNearPoint(coast, 10f);
        Assert.True(Navigation.IsWalkable(near));
        Assert.InRange(Vector3.Distance(near, coast), 5f, 13.5f);
        // This lies far outside the 224 by 224 grid, so no point within reach of 2 is walkable and
        // the given point is returned.
        var lost = new Vector3(400f, 0f, 400f);
        Assert.Equal(lost, SpawnInArea.GetNearPoint(lost, 2f));
    }
}
