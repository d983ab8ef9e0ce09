/*
 * Checks how a bot picks a target, tests its line of fire, raises its aim and takes a weapon it
 * stands on. Shooting does the periodic work when shootCheckTimer has run out, so tests set that
 * timer to -1 and call it directly to force a check. Tests of the gradual rise and fall of
 * readiness run whole frames instead. The outcome is read from shotTarget, isEnemyOnLine, shooting
 * and the character's aim_direction.
 */
using Kettlewick.Bots;
using Kettlewick.Zombies;

namespace Kettlewick.Tests.Opponents;

public class BotShootingTests : BotTest
{
    private static readonly Vector3 Here = new(30, 0, 30);
    private static readonly Vector3 Ahead = Here + new Vector3(0, 0, 8);

    private Bot Gunner()
    {
        var bot = SpawnBot(Here);
        Pause(bot);
        Settle();
        return bot;
    }

    /// <summary>
    /// Difference in degrees between the aim and the heading to a point, both measured from +Z on
    /// the ground plane. A zero aim would read as heading 0, so callers first assert that the aim
    /// is not zero. The difference is not wrapped, which suits targets ahead of the bot.
    /// </summary>
    private static float AimError(Bot bot, Vector3 at)
    {
        var aim = bot.character!.aim_direction;
        var to = at - bot.transform.position;
        return MathF.Abs(MathF.Atan2(aim.X, aim.Z) - MathF.Atan2(to.X, to.Z)) * 180f / MathF.PI;
    }

    /// <summary>
    /// The flag is the expected isEnemyOnLine. Characters and zombies in between do not block.
    /// </summary>
    public static TheoryData<string, bool> Blockers => new()
    {
        { "nothing", true },
        { "wall", false },
        { "zombie", true },
        { "character", true },
        { "wall beyond reach", true },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void The_line_of_fire_is_blocked_only_by_what_is_neither_a_character_nor_a_zombie_within_ten_units(string between, bool onLine)
    {
        var bot = Gunner();
        var far = between == "wall beyond reach";
        var victim = SpawnHuman(far ? Here + new Vector3(0, 0, 16) : Ahead);
        // The near wall stands at 4 units with the victim at 8. The far one stands at 12, past the
        // reach of ten, with the victim at 16.
        var middle = Here + new Vector3(0, 0, far ? 12 : 4);
        if (between.StartsWith("wall")) Instantiate(new GameObject("Wall").AddComponent<BoxCollider>(), middle + Vector3.UnitY, Quaternion.Identity).size = new Vector3(3, 2, 0.5f);
        if (between == "zombie") SpawnZombie(middle);
        if (between == "character") World.Spawn("Other", middle);
        Frames(2);
        bot.shotTarget = victim.gameObject;

        bot.checkEnemyOnLine();

        Assert.Equal(onLine, bot.isEnemyOnLine);
        // A blocked line only withholds fire; the target itself is kept.
        Assert.Same(victim.gameObject, bot.shotTarget);
    }

    [Fact]
    public void An_empty_weapon_drops_the_target()
    {
        var bot = Gunner();
        var victim = SpawnHuman(Ahead);
        bot.character!.shooter!.currentWeapon!.bullets = 0;
        bot.shotTarget = victim.gameObject;

        bot.checkEnemyOnLine();

        Assert.Null(bot.shotTarget);
        // Without rounds the target is dropped and the line still reads as clear, so a false value
        // here always means an obstacle in these tests.
        Assert.True(bot.isEnemyOnLine);
    }

    [Fact]
    public void Readiness_rises_with_a_clear_line_the_aim_snaps_near_the_target_then_eases_in_and_falls_back_to_zero_after_the_target_is_gone()
    {
        var bot = Gunner();
        var victim = SpawnHuman(Here + new Vector3(6, 0, 12));
        Frames(1);
        victim.health!.CurrentHitPoint = 1e9f;
        bot.shotTarget = victim.gameObject;
        // 20 frames of 0.02 seconds raise readiness to 0.4, which is still too low for the aim to
        // come up. Six more frames pass the threshold.
        Frames(20);
        Assert.InRange(bot.shooting, 0.39f, 0.41f);
        Assert.Equal(Vector3.Zero, bot.character!.aim_direction);

        Frames(6);
        Assert.NotEqual(Vector3.Zero, bot.character.aim_direction);
        Assert.InRange(AimError(bot, victim.transform.position), 0f, 38.2f);
        Frames(100);
        Assert.Equal(1f, bot.shooting);
        Assert.InRange(AimError(bot, victim.transform.position), 0f, 18.2f);

        bot.shotTarget = null;
        // Moves the victim far away as well, so the bot does not simply choose him again.
        victim.transform.position = new Vector3(100, 0, 100);
        // Readiness falls by 1.5 per second, so 0.6 seconds take it from 1 to 0.1. The aim stays
        // up although this is far below the level needed to raise it, and it drops only at zero.
        Frames(30);
        Assert.InRange(bot.shooting, 0.09f, 0.11f);
        Assert.NotEqual(Vector3.Zero, bot.character.aim_direction);
        Frames(5);
        Assert.Equal((0f, Vector3.Zero), (bot.shooting, bot.character.aim_direction));
    }

    [Fact]
    public void The_check_ages_threats_by_one_frame_and_sorts_them_by_attack_time_then_distance_and_picks_the_first_as_target()
    {
        var bot = Gunner();
        var near = SpawnHuman(Here + new Vector3(0, 0, 20));
        var far = World.Spawn("Far", Here + new Vector3(0, 0, 40));
        var hurt = World.Spawn("Hurt", Here + new Vector3(0, 0, 60));
        bot.AddDangerPlayer(far, 0f);
        bot.AddDangerPlayer(near, 0f);
        bot.AddDangerPlayer(hurt, 6f);
        // A negative timer makes the next Shooting call run its check.
        bot.shootCheckTimer = -1f;

        bot.Shooting();

        // The larger attack time comes first even though that player is the farthest. The two at 0
        // are ordered by distance, and they stay listed despite having no time left.
        Assert.Equal([hurt, near, far], bot.dangerPlayers.Select(d => d.player));
        Assert.Equal(6f - Time.deltaTime, bot.dangerPlayers[0].attackTime, 5);
        Assert.Same(hurt.gameObject, bot.shotTarget);
        Assert.InRange(bot.shootCheckTimer, 0.5f, 1f);
        // The limit is pi * 0.05, rounded up: the angle drawn for a target that has only just been
        // picked.
        Assert.InRange(bot.shootingAngleOff, -0.1571f, 0.1571f);
    }

    [Fact]
    public void The_target_choice_prefers_the_chased_player_then_a_hunting_zombie_then_the_first_threat()
    {
        var bot = Gunner();
        var threat = World.Spawn("Threat", Here + new Vector3(0, 0, 30));
        var zombie = SpawnZombie(Here + new Vector3(0, 0, 40));
        var chased = World.Spawn("Chased", Here + new Vector3(0, 0, 50));
        Frames(2);
        bot.AddDangerPlayer(threat, 6f);
        GameObject? Choose()
        {
            // Cleared so that each choice starts without a target to hold on to.
            bot.shotTarget = null;
            bot.shootCheckTimer = -1f;
            bot.Shooting();
            return bot.shotTarget;
        }

        Assert.Same(threat.gameObject, Choose());
        // Candidates are added without removing earlier ones, and each newcomer stands farther
        // away than the last. Each change of target therefore comes from rank, not distance.
        bot.OnZombieLook(zombie.GetComponent<ZombieLogic>()!);
        Assert.Same(zombie.gameObject, Choose());
        bot.target.setPrisoner(chased);
        Assert.Same(chased.gameObject, Choose());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_bot_standing_on_the_weapon_it_came_for_takes_it_at_the_next_check(bool isGoal, bool taken)
    {
        var bot = Gunner();
        var weapon = Weapon("AK", 30, Here);
        // Two seconds for the weapon to be listed in canTakeLoots, without which the check has
        // nothing to take.
        Frames(100);
        Assert.Equal([weapon], bot.character!.shooter!.canTakeLoots);
        if (isGoal) bot.target.loot = weapon;
        bot.shootCheckTimer = -1f;

        bot.Shooting();
        Frames(1);

        Assert.Equal(taken ? "AK" : BotGoalChoice.StartWeaponName, bot.character.shooter.currentWeapon!.weaponName);
        // The variable is never reassigned, so comparing equal to null means that the engine
        // treats the picked-up object as destroyed.
        Assert.Equal(taken, weapon == null);
    }
}
