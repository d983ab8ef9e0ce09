/*
 * Drives a bot's decision step, Analisis, by hand and reads the goal it leaves in bot.target. The
 * bots get a long start delay, so the lists, health, ammunition and zone a test prepares stay put
 * until its direct call. The cases cover weapons, ammunition, hunting, roaming, returning to the
 * zone and healing, together with the loot filter MayTakeLoot and the stuck detection StuporCheck,
 * which also feeds the ignore list.
 */
using Kettlewick.Bots;
using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Catalog;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Opponents;

public class BotAnalisisTests : BotTest
{
    private static readonly Vector3 Here = new(30, 0, 30);

    /// <summary>A bot that does not act by itself, holding its start weapon.</summary>
    private Bot Thinker(Vector3? at = null)
    {
        // The start delay outlasts the frames these tests run, so decisions come only from direct
        // calls.
        var bot = SpawnBot(at ?? Here, delay: 1000f);
        Settle();
        return bot;
    }

    /// <summary>
    /// Replaces the zone that loot positions are tested against, so it has to run before the
    /// analysis or MayTakeLoot call that depends on it.
    /// </summary>
    private void ZoneAround(Vector3 center, float radius) => ZoneLogic.zone = new CircleZone(center, radius, 5f);

    [Fact]
    public void A_pistol_bot_goes_for_the_nearest_weapon_with_rounds_in_the_whole_match_inside_the_zone()
    {
        var bot = Thinker();
        Assert.Equal(BotGoalChoice.StartWeaponName, bot.character!.shooter!.currentWeapon!.weaponName);
        var empty = Weapon("AK", 0, Here + new Vector3(3, 0, 0));
        // Lies about 69 units from the zone centre (70, 70), beyond the radius of 65. It is nearer
        // to the bot than the M4, so only the zone rules it out. The M4 is about 57 from the
        // centre, the UZI about 71.
        var outside = Weapon("AK", 30, new Vector3(8, 0, 100));
        var far = Weapon("M4", 30, new Vector3(110, 0, 110));
        var farther = Weapon("UZI", 30, new Vector3(120, 0, 120));
        var ammo = Ammo(BulletType.Pistol, Here + new Vector3(2, 0, 2));
        Frames(2);
        ZoneAround(new Vector3(70, 0, 70), 65f);
        bot.loots.Add(ammo);

        bot.Analisis();

        Assert.Same(far, bot.target.loot);
        Assert.True(bot.target.isFinding);
        // The empty AK passes the loot filter, so it is the goal search that skips it for having
        // no rounds.
        Assert.True(bot.MayTakeLoot(empty, true));
        Assert.False(bot.MayTakeLoot(outside, true));
        Assert.False(bot.MayTakeLoot(farther, true));
    }

    [Fact]
    public void An_armed_bot_takes_the_first_acceptable_loot_it_perceives_and_refuses_weapons()
    {
        var bot = Thinker();
        Arm(bot.character!, "AK", 30);
        var weapon = Weapon("M4", 30, Here + new Vector3(2, 0, 0));
        var ammo = Ammo(BulletType.Rifle, Here + new Vector3(5, 0, 0));
        var vest = Armor(3, Here + new Vector3(8, 0, 0));
        var helmet = Armor(0, Here + new Vector3(1, 0, 0));
        Frames(2);
        // The order of this list decides, not distance: the weapon is refused because the bot is
        // armed, and the ammunition comes before the much nearer helmet.
        bot.loots.AddRange([weapon, ammo, vest, helmet]);

        bot.Analisis();

        Assert.Same(ammo, bot.target.loot);
    }

    [Fact]
    public void An_armed_bot_with_an_empty_magazine_fetches_the_nearest_rounds_it_perceives_or_else_the_nearest_ammunition_anywhere()
    {
        var bot = Thinker();
        Arm(bot.character!, "AK", 0);
        // Magazine and pocket both have to be empty, otherwise the bot still has rounds and need
        // not fetch any.
        bot.character!.shooter!.GetPocket((int)BulletType.Rifle)!.amount = 0;
        var farAmmo = Ammo(BulletType.Shotgun, new Vector3(100, 0, 100));
        var nearAmmo = Ammo(BulletType.Shotgun, new Vector3(90, 0, 90));
        var vest = Armor(3, Here + new Vector3(1, 0, 0));
        var loaded = Weapon("M4", 30, Here + new Vector3(6, 0, 0));
        var empty = Weapon("M4", 0, Here + new Vector3(2, 0, 0));
        Frames(2);
        bot.character.shooter.currentWeapon!.bullets = 0;

        bot.loots.AddRange([vest, empty, loaded]);
        bot.Analisis();
        // The vest and the empty M4 are nearer, but neither brings rounds, so the loaded M4 at 6
        // units wins.
        Assert.Same(loaded, bot.target.loot);

        bot.loots.Clear();
        bot.target.clear();
        bot.Analisis();
        // With nothing perceived the search covers the whole match. Shotgun rounds are accepted
        // although the bot holds a rifle, and distance from the bot decides between the two packs.
        Assert.Same(nearAmmo, bot.target.loot);
        Assert.NotSame(farAmmo, bot.target.loot);
    }

    [Fact]
    public void An_armed_bot_with_nothing_to_fetch_hunts_its_first_threat_or_else_someone_it_perceives()
    {
        var bot = Thinker();
        Arm(bot.character!, "AK", 30);
        var threat = SpawnHuman(new Vector3(50, 0, 50));
        var seen = SpawnHuman(new Vector3(20, 0, 45));
        Frames(2);
        bot.players.Add(seen);
        // A fixed seed keeps the random part of the choice the same on each run.
        Random.InitState(3);

        bot.Analisis();
        Assert.True(bot.target.isActive());
        Assert.Equal((seen.transform.position, false), (bot.target.targetPos, bot.target.runingToZone));

        bot.target.clear();
        bot.AddDangerPlayer(threat, 6f);
        bot.Analisis();
        Assert.True(bot.target.isActive());
        // The goal is the threat's position at the time of the analysis, not the player, so it
        // does not follow him.
        Assert.Null(bot.target.player);
        Assert.Equal((threat.transform.position, false), (bot.target.targetPos, bot.target.runingToZone));
    }

    [Fact]
    public void Inside_the_zone_with_nothing_to_do_about_one_analysis_in_four_roams_towards_the_next_circle()
    {
        var bot = Thinker(new Vector3(100, 0, 100));
        Arm(bot.character!, "AK", 0);
        Random.InitState(5);
        int roams = 0;
        for (int i = 0; i < 100; i++)
        {
            bot.target.clear();
            bot.Analisis();
            if (!bot.target.isActive()) continue;
            roams++;
            Assert.False(bot.target.runingToZone);
            // Halfway between the bot at (100, 100) and the next circle, which is centred on the
            // origin here. Roaming goals scatter around this point within roamRadius, with half a
            // unit of slack.
            var midpoint = new Vector3(50, 0, 50);
            Assert.InRange(Vector2.Distance(new(bot.target.targetPos.X, bot.target.targetPos.Z), new(midpoint.X, midpoint.Z)), 0f, BotTuning.Shipped.goals.roamRadius + 0.5f);
        }
        // One in four of 100 analyses gives 25 on average; the range leaves about three standard
        // deviations on either side.
        Assert.InRange(roams, 12, 38);
    }

    [Fact]
    public void Outside_the_zone_every_analysis_heads_back_towards_it()
    {
        var bot = Thinker(new Vector3(100, 0, 100));
        Arm(bot.character!, "AK", 0);
        ZoneAround(new Vector3(20, 0, 20), 10f);
        // The flag is set by hand because the waiting bot is judged by inZone here, without frames
        // running after the zone has changed.
        bot.character!.inZone = false;
        for (int i = 0; i < 20; i++)
        {
            bot.target.clear();
            bot.Analisis();
            Assert.True(bot.target.isActive() && bot.target.runingToZone);
            var p = bot.target.targetPos;
            // The goal scatters around the same halfway point to the next circle, (50, 50), and so
            // may still lie outside the current zone around (20, 20).
            Assert.InRange(Vector2.Distance(new(p.X, p.Z), new(50, 50)), 0f, BotTuning.Shipped.goals.backToZoneRadius + 0.5f);
        }
    }

    [Fact]
    public void Loot_off_the_ground_is_ignored_for_forty_seconds()
    {
        var bot = Thinker();
        var weapon = Weapon("AK", 30, Here + new Vector3(4, 0, 0));
        Frames(2);
        // A pistol bot would otherwise go for this loaded weapon. At its new place it is refused
        // as a goal and put on the ignore list, which keeps later analyses from choosing it again.
        weapon.transform.position = new Vector3(1, 0, 1);

        bot.Analisis();

        Assert.False(bot.target.isActive());
        Assert.Equal((weapon, 40f), (bot.ignoreList.Single().obj, bot.ignoreList.Single().time));
    }

    [Fact]
    public void A_bot_below_fifty_hit_points_starts_its_first_med_kit()
    {
        var bot = Thinker();
        var health = bot.character!.health!;
        health.MedKits.Add(new MedKit(Catalog.MedKits[1].MedKitId, 100f, 3f));
        // One point under the limit of 50, so healing starts in the analysis itself.
        health.CurrentHitPoint = 49f;

        bot.Analisis();

        Assert.Equal(Catalog.MedKits[1].MedKitId, health.CurenthealingMedKit!.MedKitId);
    }

    [Fact]
    public void May_take_loot_refuses_missing_taken_ignored_and_outside_loot_and_otherwise_asks_the_character()
    {
        var bot = Thinker();
        var helmet = Armor(0, Here + new Vector3(3, 0, 0));
        var taken = Armor(1, Here + new Vector3(4, 0, 0));
        var ignored = Armor(2, Here + new Vector3(5, 0, 0));
        var outside = Armor(3, new Vector3(110, 0, 110));
        var weapon = Weapon("AK", 30, Here + new Vector3(6, 0, 0));
        taken.isTaken = true;
        bot.AddIgnore(ignored, 5f);
        // The zone reaches 20 units from the bot, which leaves the first three armours and the
        // weapon inside and only the one at (110, 110) outside.
        ZoneAround(Here, 20f);

        Assert.False(bot.MayTakeLoot(null, true));
        Assert.False(bot.MayTakeLoot(taken, true));
        Assert.False(bot.MayTakeLoot(ignored, true));
        Assert.False(bot.MayTakeLoot(outside, true));
        Assert.True(bot.MayTakeLoot(helmet, false));
        // The second argument decides about weapons only: with false the helmet is still allowed
        // while the weapon is refused.
        Assert.False(bot.MayTakeLoot(weapon, false));
        Assert.True(bot.MayTakeLoot(weapon, true));
    }

    [Fact]
    public void A_bot_moving_without_leaving_a_unit_for_over_three_seconds_turns_away_and_drops_its_goal_loot()
    {
        var bot = Thinker();
        var loot = Armor(0, new Vector3(60, 0, 60));
        Assert.True(bot.target.setLoot(loot));
        var move = new Vector3(0.8f, 0f, 0.4f);
        // Leaves a frame time of 0.25 seconds for the direct calls below, which run without
        // further frames.
        Frames(1, 0.25f);
        bot.character!.move_direction = move;

        bot.StuporCheck();
        // The first call only starts the count. These twelve add 12 * 0.25 = 3 seconds, which is
        // not yet over the limit; the next call makes it 3.25.
        for (int i = 0; i < 12; i++) bot.StuporCheck();
        Assert.Equal(0, bot.stuckCount);
        Assert.True(bot.target.isActive());

        bot.StuporCheck();
        Assert.Equal(1, bot.stuckCount);
        Assert.False(bot.target.isActive());
        Assert.Equal((loot, 10f), (bot.ignoreList.Single().obj, bot.ignoreList.Single().time));
        // Only the wandering heading is turned. The current move keeps its direction and is just
        // brought to unit length, and stuporTime returns to -1 so that the next check starts a new
        // count.
        Assert.Equal(Vector3.Normalize(BotVectors.SkewTurn(move, BotTuning.Shipped.stuck.turn)), bot.dummyDir);
        Assert.Equal(Vector3.Normalize(move), bot.character.move_direction);
        Assert.Equal(-1f, bot.stuporTime);
    }
}
