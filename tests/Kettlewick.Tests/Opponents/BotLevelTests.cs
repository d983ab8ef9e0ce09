/*
 * Plays the difficulty levels through live bots. BotAt sets the level before spawning, because a
 * bot draws its own values from the level's ranges when it is created. Target supplies an enemy
 * that outlives the shooting, and the tests then count frames of 0.02 seconds to measure the hold,
 * the aim error or the movement. Expected times and bounds are computed from the values the bot
 * drew, not from fixed numbers.
 */
using Kettlewick.Bots;
using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Tests.Opponents;

/// <summary>The difficulty levels as bots play them: the hold before the first shot, the narrowing aim, the attack mode.</summary>
public class BotLevelTests : BotTest
{
    private static readonly Vector3 Here = new(30, 0, 30);

    private Bot BotAt(string level)
    {
        // Has to come before the spawn, since the bot takes its level from Current at that point.
        BotDifficulty.Current = level;
        var bot = SpawnBot(Here);
        Pause(bot);
        Settle();
        return bot;
    }

    private Player Target(Vector3 at)
    {
        var victim = SpawnHuman(at);
        Frames(1);
        // Enough hit points that the victim cannot be killed during the hundreds of frames a test
        // runs, which would take the target away.
        victim.health!.CurrentHitPoint = 1e9f;
        return victim;
    }

    [Fact]
    public void Each_bot_draws_its_own_values_within_its_level_and_normal_is_the_bots_as_they_always_played()
    {
        var tuning = BotTuning.Shipped;
        foreach (var name in BotDifficulty.Names)
        {
            var preset = tuning.Level(name);
            BotDifficulty.Current = name;
            var bots = Enumerable.Range(0, 6).Select(i => SpawnBot(Here + new Vector3(3 * i, 0, 0))).ToList();
            foreach (var level in bots.Select(b => b.level))
            {
                Assert.Equal(name, level.name);
                Assert.InRange(level.reaction, preset.reaction.min, preset.reaction.max);
                Assert.InRange(level.aimError, preset.aimError.min, preset.aimError.max);
                Assert.InRange(level.perceptionRadius, preset.perceptionRadius.min, preset.perceptionRadius.max);
                Assert.Equal((preset.attackMode, preset.healWhenHurt), (level.attackMode, level.healWhenHurt));
            }
            // The drawn radius must reach the collider too, otherwise bots would perceive the same
            // distance whatever their level says.
            Assert.All(bots, b => Assert.Equal(b.level.perceptionRadius, b.perceptionVolume!.radius));
            // Six draws from a real range should not all coincide. A level whose minimum equals
            // its maximum has no spread and is left out.
            if (preset.aimError.min < preset.aimError.max) Assert.True(bots.Select(b => b.level.aimError).Distinct().Count() > 1, name);
        }
        // Exact equality with fixed numbers works because the ranges at normal have no spread. A
        // change to the shipped tuning of that level shows up here.
        Assert.Equal(new BotLevel(BotDifficulty.Normal, 0f, 0.31415927f, 0.05f, 0f, 14f, 6f, false, false), Level(BotDifficulty.Normal));

        BotLevel Level(string name)
        {
            BotDifficulty.Current = name;
            return SpawnBot(Here).level;
        }
    }

    [Theory]
    [InlineData(BotDifficulty.Easy)]
    [InlineData(BotDifficulty.Normal)]
    [InlineData(BotDifficulty.Hard)]
    public void After_a_first_sighting_the_bot_holds_fire_for_its_reaction_time_before_readiness_can_rise(string name)
    {
        var bot = BotAt(name);
        var victim = Target(Here + new Vector3(4, 0, 10));
        // Readiness grows by one per second, so this threshold can be added to the reaction time
        // as seconds.
        float readiness = BotTuning.Shipped.shooting.readyToAim;
        bot.shotTarget = victim.gameObject;

        int frames = 0;
        while (bot.character!.aim_direction == Vector3.Zero && frames < 500)
        {
            Frames(1);
            frames++;
        }

        float firstAim = frames * 0.02f;
        // The slack of 0.07 seconds covers three frames of 0.02 between setting the target and the
        // first aim.
        Assert.InRange(firstAim, bot.level.reaction + readiness, bot.level.reaction + readiness + 0.07f);
        if (name == BotDifficulty.Easy) Assert.True(bot.level.reaction >= 0.5f);
    }

    [Fact]
    public void A_new_target_restarts_the_hold_and_the_old_one_is_not_fired_at_meanwhile()
    {
        var bot = BotAt(BotDifficulty.Easy);
        var first = Target(Here + new Vector3(4, 0, 10));
        var second = Target(Here + new Vector3(-4, 0, 10));
        bot.shotTarget = first.gameObject;
        // Waits out the hold and one more second, so readiness is past the aiming threshold before
        // the target changes.
        Frames((int)((bot.level.reaction + 1f) / 0.02f));
        Assert.NotEqual(Vector3.Zero, bot.character!.aim_direction);

        bot.shotTarget = second.gameObject;
        Frames(2);
        float readinessThen = bot.shooting;
        // Together with the two frames above this stops two frames short of the new hold. A
        // reaction of 0.5 seconds is 25 frames, of which 2 + 21 have run.
        Frames((int)(bot.level.reaction / 0.02f) - 4);

        Assert.True(bot.shooting < readinessThen, "readiness falls while the bot holds fire at a new target");
    }

    [Theory]
    [InlineData(BotDifficulty.Hard, 10f)]
    [InlineData(BotDifficulty.Normal, 7f)]
    public void The_aim_error_narrows_while_the_target_is_kept_as_far_as_the_level_narrows_it(string name, float keptSeconds)
    {
        var bot = BotAt(name);
        var victim = Target(Here + new Vector3(4, 0, 10));
        bot.shotTarget = victim.gameObject;
        var late = new List<float>();
        for (int frame = 0; frame < (int)((keptSeconds + 3f) / 0.02f); frame++)
        {
            // Predicts whether the coming frame brings the timer below zero and so runs a check,
            // which draws a new angle. Sampling other frames would count the same angle
            // repeatedly.
            bool checks = bot.shootCheckTimer - 0.02f < 0f;
            // Read before the frame, because the check in that frame works with the time the
            // target has been kept so far.
            float kept = bot.shootingStep.keptTarget;
            Frames(1);
            if (checks && kept >= keptSeconds) late.Add(MathF.Abs(bot.shootingAngleOff));
        }

        // The widest angle is pi * aimError, divided by 1 + aimNarrowing * kept seconds. Samples
        // taken later than keptSeconds have a smaller limit still, so this bound holds for the
        // whole list.
        float bound = MathF.PI * bot.level.aimError / (1f + bot.level.aimNarrowing * keptSeconds);
        // Checks are at most a second apart, so the three extra seconds give at least three
        // samples, and the assertion below never runs on an empty list.
        Assert.True(late.Count >= 3);
        Assert.All(late, off => Assert.InRange(off, 0f, bound + 1e-6f));
        // At a level that narrows, the kept time must at least halve the error, otherwise the
        // bound above would prove little.
        if (bot.level.aimNarrowing > 0f) Assert.True(bound < MathF.PI * bot.level.aimError / 2f);
    }

    [Fact]
    public void At_hard_a_seen_threat_is_hunted_in_the_attack_mode_which_keeps_its_distance()
    {
        var bot = BotAt(BotDifficulty.Hard);
        var threat = Target(Here + new Vector3(0, 0, 3));
        bot.AddDangerPlayer(threat, 6f);
        // Clears any pause so the bot is free to move in the frames that follow.
        bot.stayTime = 0f;

        bot.Analisis();
        Deliver();
        Frames(60);

        Assert.Same(threat, bot.target.player);
        Assert.Equal("AttackMove", bot.stateName);
        // The threat starts 3 units away, so a distance above 4 means the bot has backed off
        // instead of closing in.
        Assert.True(Vector3.Distance(bot.transform.position, threat.transform.position) > 4f);
    }

    [Fact]
    public void At_normal_the_same_threat_is_walked_to_as_a_plain_point()
    {
        var bot = BotAt(BotDifficulty.Normal);
        var threat = Target(Here + new Vector3(0, 0, 3));
        bot.AddDangerPlayer(threat, 6f);

        bot.Analisis();

        Assert.Null(bot.target.player);
        // The goal is only the threat's position, marked by huntingPoint, and with no player in
        // the goal there is nobody to keep a distance from.
        Assert.True(bot.huntingPoint);
    }
}
