using Kettlewick.Bots.Tuning;

namespace Kettlewick.Bots;

/// <summary>
/// The stuck rule (a bot that tries to move and stays near one spot gives its goal up and turns away) and the
/// diagnostics' measure of standing still.
/// </summary>
public sealed class BotStuckRule
{
    private readonly Bot bot;
    private readonly StuckTuning tuning;
    private Vector3 progressPos;
    private float progressTime;

    public BotStuckRule(Bot bot, StuckTuning tuning)
    {
        this.bot = bot;
        this.tuning = tuning;
    }

    /// <summary>Times the stuck rule fired.</summary>
    public int count { get; private set; }

    /// <summary>Whether the bot has stayed within the spot's reach for longer than the judged time (moving or not).</summary>
    public bool standsStill => progressTime > tuning.judgedSeconds;

    /// <summary>Whether the character's move direction is long enough to count as trying to move.</summary>
    public bool TriesToMove(Vector3 moveDirection) => moveDirection.LengthSquared() > tuning.movingSquared;

    public void Check()
    {
        var position = bot.transform.position;
        if (Vector3.DistanceSquared(position, bot.stuporPos) >= tuning.spotSquared)
        {
            bot.stuporTime = -1f;
            bot.stuporPos = position;
            return;
        }
        bot.stuporTime += Time.deltaTime;
        if (bot.stuporTime <= tuning.seconds) return;
        bot.stuporTime = -1f;
        bot.stuporPos = position;
        GiveUpGoal();
    }

    /// <summary>The recovery: the goal's loot is refused for a while, the heading turns away and the goal is dropped.</summary>
    public void GiveUpGoal()
    {
        count++;
        var self = bot.character!;
        if (bot.target.loot != null) bot.AddIgnore(bot.target.loot, tuning.ignore);
        bot.dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(self.move_direction, tuning.turn));
        self.move_direction = BotVectors.Normalise(self.move_direction);
        bot.target.clear();
    }

    /// <summary>Measures how long the bot has stayed near one spot; a pause (at a weapon) does not count.</summary>
    public void TrackProgress(float dt)
    {
        var position = bot.transform.position;
        if (bot.stayTime > 0f || Vector3.DistanceSquared(position, progressPos) >= tuning.spotSquared)
        {
            progressPos = position;
            progressTime = 0f;
        }
        else progressTime += dt;
    }
}
