/*
 * Exercises the goal a bot walks to, from setting a destination through waiting for its path and
 * passing its corners to clearing it at the end. Paths arrive in two ways: setPos queues a request
 * that Deliver runs frames to answer, or a test passes a hand-made NavPath straight to
 * OnPathComplete when it needs exact corners. The path's claimCount shows whether the goal still
 * holds it. Bots get a long start delay, so the tests alone drive the goal.
 */
using Kettlewick.Bots;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Tests.Opponents;

public class BotTargetTests : BotTest
{
    private static readonly Vector3 Here = new(30, 0, 30);

    // A wall across the way from Here to the far side, so paths to it have corners.
    public BotTargetTests() : base((new Vector3(40, 1, 30), new Vector3(2, 2, 20)))
    {
    }

    private Bot Idle() => SpawnBot(Here, delay: 1000f);

    private static NavPath PathOf(params Vector3[] corners)
    {
        var path = new NavPath();
        path.vectorPath.AddRange(corners);
        return path;
    }

    [Fact]
    public void A_destination_on_the_ground_waits_for_its_path_then_walks_it_from_corner_one()
    {
        var bot = Idle();
        var goal = bot.target;

        Assert.True(goal.setPos(new Vector3(60, 0, 30), false));
        Assert.True(goal.active && goal.isFinding);
        Deliver();

        Assert.False(goal.isFinding);
        Assert.True(goal.isActive());
        var corners = goal.path!.vectorPath;
        // Start, at least one bend round the wall and the end make three, so corners[2] exists for
        // the step below.
        Assert.True(corners.Count >= 3, $"{corners.Count} corners");
        Assert.Equal(1, goal.path.claimCount);
        // Corner 0 is where the bot stands, so curCorner 0 already pairs with corner 1 as the next
        // position.
        Assert.Equal((0, corners[1]), (goal.curCorner, goal.nextPos));
        Assert.True(goal.goToNextCorner(true));
        Assert.Equal((1, corners[2]), (goal.curCorner, goal.nextPos));
    }

    /// <summary>
    /// The point (1, 1) is outside the ground, which begins at 4, and (40, 30) is inside the wall,
    /// whose box covers x 39 to 41 and z 20 to 40.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(40f, 30f)]
    public void A_destination_off_the_ground_leaves_the_goal_idle_and_reports_false(float x, float z)
    {
        var goal = Idle().target;

        Assert.False(goal.setPos(new Vector3(x, 0, z), true));
        Assert.False(goal.active || goal.isFinding || goal.runingToZone);
    }

    [Fact]
    public void The_corners_are_handed_out_one_at_a_time_and_the_last_one_clears_the_goal_and_its_claim()
    {
        var goal = Idle().target;
        goal.setPos(new Vector3(60, 0, 60), true);
        // onEndCorner gives the goal up while a request is outstanding, so the flag is dropped by
        // hand, as no frames run here to answer it.
        goal.isFinding = false;
        var path = PathOf(Here, new Vector3(32, 0, 30), new Vector3(35, 0, 34));
        goal.OnPathComplete(path);
        Assert.Equal((new Vector3(32, 0, 30), 1), (goal.nextPos, path.claimCount));

        goal.onEndCorner();
        Assert.Equal(new Vector3(35, 0, 34), goal.nextPos);
        goal.onEndCorner();

        Assert.False(goal.isActive() || goal.runingToZone);
        Assert.Null(goal.path);
        Assert.Equal(0, path.claimCount);
        // Clearing drops the path and its claim but leaves the last destination readable.
        Assert.Equal(new Vector3(60, 0, 60), goal.targetPos);
    }

    [Fact]
    public void A_path_of_only_its_start_point_clears_the_goal_on_arrival()
    {
        var goal = Idle().target;
        goal.setPos(new Vector3(60, 0, 60), false);

        goal.OnPathComplete(PathOf(Here));

        Assert.False(goal.isActive());
    }

    [Fact]
    public void Reaching_a_corner_while_a_new_request_is_outstanding_clears_the_goal()
    {
        var goal = Idle().target;
        goal.setPos(new Vector3(60, 0, 30), false);
        Deliver();
        // No Deliver follows this request, so the goal is still finding when the corner is
        // reached.
        goal.setPos(new Vector3(20, 0, 20), false);

        goal.onEndCorner();

        Assert.False(goal.isActive() || goal.isFinding);
    }

    [Fact]
    public void A_chased_player_is_the_destination_where_it_stood_and_a_missing_one_leaves_the_goal_idle()
    {
        var goal = Idle().target;
        var human = SpawnHuman(new Vector3(60, 0, 40));

        goal.setPrisoner(human);
        Assert.Equal((true, human, new Vector3(60, 0, 40)), (goal.active, goal.player, goal.targetPos));
        goal.setPrisoner(null);
        Assert.False(goal.active);
        Assert.Null(goal.player);
    }

    [Fact]
    public void Many_requests_made_together_reach_the_seekers_a_few_per_frame_and_all_are_answered()
    {
        var bots = Enumerable.Range(0, 31).Select(i => SpawnBot(new Vector3(10 + 3 * i, 0, 10), delay: 1000f)).ToList();
        Frames(1);
        foreach (var bot in bots) bot.target.setPos(new Vector3(100, 0, 100), false);
        var queue = BotPathQueue.Current;
        Assert.Equal(31, queue.Count);

        Frames(1);
        Assert.Equal(31 - BotPathQueue.PerFrame, queue.Count);
        // The division rounds down, so the two extra frames cover the remainder and leave one to
        // spare.
        Frames(31 / BotPathQueue.PerFrame + 2);

        Assert.Equal(0, queue.Count);
        Assert.All(bots, b => Assert.True(b.target.isActive() && !b.target.isFinding && b.target.path != null));
    }

    [Fact]
    public void A_request_superseded_before_it_was_sent_is_not_sent()
    {
        var goal = Idle().target;
        Frames(1);
        goal.setPos(new Vector3(100, 0, 100), false);
        goal.setPos(new Vector3(20, 0, 100), false);
        Deliver();

        // The last corner tells which request was answered: the two destinations lie 80 apart on
        // x, far beyond the 0.1 tolerance.
        Assert.True(Vector3.Distance(new Vector3(20, 0.04f, 100), goal.path!.vectorPath[^1]) < 0.1f);
        Assert.Equal(0, BotPathQueue.Current.Count);
    }
}
