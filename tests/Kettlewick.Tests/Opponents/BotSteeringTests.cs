/*
 * Checks the movement steps of a bot: LootingMove along a path, DummyMove when wandering and
 * AttackMove around a chased player. Walker hands the bot a ready-made path, and the tests call
 * one step directly, then compare the resulting direction, heading or goal. Because no frames run
 * in between, the bot does not travel and the expected vectors can be worked out by hand. Only the
 * last test lets a bot walk on its own.
 */
using Kettlewick.Bots;
using Kettlewick.Loot;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Tests.Opponents;

public class BotSteeringTests : BotTest
{
    private static readonly Vector3 Here = new(30, 0, 30);
    private static readonly Vector3 East = new(1, 0, 0);

    // A wall 2 units north of Here.
    public BotSteeringTests() : base((Here + new Vector3(0, 1, 2.5f), new Vector3(4, 2, 1)))
    {
    }

    /// <summary>A bot that only steers when told, following a goal whose next corner is <paramref name="corner"/>.</summary>
    private Bot Walker(Vector3 corner, LootObject? loot = null)
    {
        var bot = SpawnBot(Here, delay: 1000f);
        Settle();
        if (loot != null) bot.target.setLoot(loot);
        else bot.target.setPos(Here + new Vector3(20, 0, 0), false);
        // The goal set above is waiting for a path search. Since the path comes by hand, the
        // search is marked as finished first.
        bot.target.isFinding = false;
        var path = new NavPath();
        // The path starts at the bot's own position, so the given corner is the first one it has
        // to reach, with a last corner one unit further east.
        path.vectorPath.AddRange([Here, corner, corner + East]);
        bot.target.OnPathComplete(path);
        return bot;
    }

    /// <summary>
    /// Compares headings only, as both vectors are brought to unit length. A zero vector normalises
    /// to NaN, which fails the comparison, so a bot that does not move cannot pass.
    /// </summary>
    private static void AssertDirection(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(Vector3.Normalize(expected), Vector3.Normalize(actual)) < 1e-4f, $"{expected} vs {actual}");

    [Fact]
    public void On_a_corner_the_base_direction_is_zero_and_the_move_decays_by_twice_the_frame_time()
    {
        var bot = Walker(Here);
        bot.character!.move_direction = East;

        bot.LootingMove();

        // Standing on the corner gives no direction to ease towards, so the old move shrinks by 2
        // * deltaTime while the path advances to the next corner.
        Assert.Equal(1f - 2f * Time.deltaTime, bot.character.move_direction.X, 5);
        Assert.Equal(Here + East, bot.target.nextPos);
        Assert.Equal("Looting", bot.stateName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zombie_near_the_point_ahead_bends_a_looting_bot_halfway_only_while_it_is_on_screen(bool onScreen)
    {
        var bot = Walker(Here + 10 * East);
        var zombie = SpawnZombie(Here + 2 * East + new Vector3(0, 0, 1));
        bot.zombies.Add(zombie.gameObject);
        bot.character!.isOnScreen = onScreen;

        bot.LootingMove();

        // The zombie is one unit north of the point two units ahead, so the push of 0.8 goes
        // straight south. The half blend of (1, 0, 0) and (0, 0, -0.8) has the heading (1, 0,
        // -0.8).
        AssertDirection(onScreen ? new Vector3(1, 0, -0.8f) : East, bot.character.move_direction);
    }

    public static TheoryData<bool, bool> Goals => new() { { true, true }, { false, false } };

    [Theory]
    [MemberData(nameof(Goals))]
    public void A_rival_nearer_to_the_goal_for_over_a_second_makes_a_looting_bot_give_it_up(bool forLoot, bool ignored)
    {
        var loot = forLoot ? Armor(0, Here + new Vector3(20, 0, 0)) : null;
        var bot = Walker(Here + 10 * East, loot);
        var rival = World.Spawn("Rival", Here + new Vector3(18, 0, 0));
        bot.players.Add(rival);
        bot.character!.isOnScreen = true;

        // The bot stands still 20 units from the goal and the rival is 2 units from it. 50 calls
        // of 0.02 seconds make one second, which is not yet over the limit; the next call is.
        for (int i = 0; i < 50; i++) bot.LootingMove();
        Assert.True(bot.target.isActive());
        bot.LootingMove();

        Assert.False(bot.target.isActive());
        // Loot that was given up is ignored for 5 seconds so the bot does not pick it again at
        // once. A plain point has no loot to list.
        Assert.Equal(ignored, bot.ignoreList.Any(e => e.obj == loot && e.time == 5f));
    }

    [Fact]
    public void Reaching_the_last_corner_at_a_weapon_keeps_it_as_the_goal_loot_and_pauses_for_a_second()
    {
        var weapon = Weapon("AK", 30, Here + new Vector3(20, 0, 0));
        var bot = Walker(Here, weapon);
        // Skips to the last corner, and the bot is then placed on it, so the next step ends the
        // path.
        bot.target.onEndCorner();
        bot.transform.position = bot.target.nextPos;

        bot.LootingMove();

        Assert.False(bot.target.isActive());
        // The goal is no longer active, but its loot stays set, because the shooting check takes a
        // weapon only if it is target.loot. The pause gives that check time to happen.
        Assert.Same(weapon, bot.target.loot);
        Assert.Equal(1f, bot.stayTime);
    }

    /// <summary>
    /// The sign follows the whole number of amplitudes that fit into the time left: odd turns one
    /// way, even the other. 0.99 / 0.5 gives 1, so positive; 0.49 / 0.5 gives 0, so negative; 1.9 /
    /// 0.6 gives 3, so positive.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0.5f, 1.0471976f)]
    [InlineData(0.49f, 0.5f, -1.0471976f)]
    [InlineData(0.99f, 1f, -1.0471976f)]
    [InlineData(0.5f, 2f, -1.0471976f)]
    [InlineData(1.9f, 0.6f, 1.0471976f)]
    public void The_dance_swings_by_an_odd_or_even_count_of_amplitudes_left(float remaining, float amplitude, float turn) =>
        Assert.Equal(turn, BotSteering.DanceTurnValue(remaining, amplitude, 1.0471976f));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wandering_ray_turns_the_heading_off_a_wall_ahead_except_in_the_warning_band(bool warning)
    {
        var bot = SpawnBot(Here, delay: 1000f);
        Settle();
        bot.inWarningZone = warning;
        // Keeps the heading from being drawn anew, so a change can only come from the ray that
        // meets the wall.
        bot.dummyTimer = 10f;
        bot.dummyDir = Vector3.UnitZ;

        bot.DummyMove();

        Assert.Equal(warning, bot.dummyDir == Vector3.UnitZ);
        Assert.Equal("DummyMove not have next", bot.stateName);
    }

    [Fact]
    public void In_the_warning_band_a_new_heading_points_straight_at_the_next_circle()
    {
        var bot = SpawnBot(Here, delay: 1000f);
        Settle();
        bot.inWarningZone = true;

        bot.DummyMove();

        // The next circle is centred on the origin, so the way to it from Here is -Here.
        AssertDirection(-Here, bot.dummyDir);
        // The new heading lasts 2 to 4 seconds, and the same call may already have taken one frame
        // off it.
        Assert.InRange(bot.dummyTimer, 2f - Time.deltaTime, 4f);
    }

    [Fact]
    public void A_chased_player_within_three_units_pushes_an_attacking_bot_away_and_draws_the_wandering_heading()
    {
        var bot = Walker(Here + 10 * East);
        var chased = World.Spawn("Chased", Here + new Vector3(0, 0, -1.5f));
        Frames(1);
        bot.target.player = chased;
        bot.players.Add(chased);
        bot.character!.move_direction = Vector3.Zero;
        // Keeps the timer from running out during the call, which leaves the heading to be changed
        // by the push alone.
        bot.attackMoveTimer = 10f;
        bot.dummyDir = East;

        bot.AttackMove();

        // At 1.5 of 3 units the squared weight is 1 - 0.25 = 0.75, pointing north, away from the
        // player. The heading mixes it in by the third blend, and the move is the average of that
        // result and the push.
        var avg = 0.75f * Vector3.UnitZ;
        var v = Vector3.Normalize((East + 2f * avg) / 3f);
        AssertDirection((avg + v) * 0.5f, bot.character.move_direction);
        // The heading is only eased towards the blend by one frame, while the move uses the full
        // blend at once.
        Assert.Equal(BotVectors.Ease(East, v, Time.deltaTime), bot.dummyDir);
        Assert.Equal("AttackMove", bot.stateName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_circling_a_corner_something_stands_on_gives_the_goal_up_within_seconds(bool blocked)
    {
        var bot = SpawnBot(Here);
        Settle();
        var corner = Here + new Vector3(12, 0, 0);
        if (blocked)
        {
            var post = new GameObject("Post");
            post.transform.position = corner;
            var capsule = post.AddComponent<CapsuleCollider>();
            capsule.radius = 0.4f;
            capsule.height = 1.8f;
            capsule.center = new Vector3(0, 0.9f, 0);
        }
        // Keeps the bot from choosing another goal, which would hide that this one was given up.
        bot.cooldownAnalisis = 1000f;
        bot.target.setPos(corner, false);
        int goalFrames = 0;
        for (int i = 0; i < 500 && bot.target.isActive(); i++, goalFrames++) Frames(1);

        Assert.False(bot.target.isActive());
        // An open corner is reached normally. A blocked one can only end through the stuck check,
        // which therefore counts once.
        Assert.Equal(blocked ? 1 : 0, bot.stuckCount);
        Assert.InRange(goalFrames * 0.02f, 2f, blocked ? 8f : 4f);
        // The post keeps the bot from getting within about half a unit of the corner, the distance
        // at which the open case ends.
        Assert.Equal(blocked, Vector3.Distance(bot.transform.position, corner) > 0.51f);
    }
}
