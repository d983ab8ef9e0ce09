/*
 * Derives one state per bot from its live fields on each call and stores nothing, so a label is as
 * current as the goal it was read from.
 */
namespace Kettlewick.Bots;

/// <summary>What a bot is doing, as the F4 overlay names it.</summary>
public enum BotState
{
    Dead,
    Waiting,
    Stuck,
    Looting,
    Hunting,
    FleeingZone,
    Wandering,
}

/// <summary>Reads a bot's state and goal point from its fields.</summary>
public static class BotThought
{
    /// <summary>
    /// The first matching test wins: a bot judged stuck while it still has loot as its goal reads
    /// Stuck, not Looting.
    /// </summary>
    public static BotState StateOf(Bot bot)
    {
        if (bot.character == null || !bot.character.Alive()) return BotState.Dead;
        if (bot.dellayStart > 0f) return BotState.Waiting;
        if (bot.JudgedStuck) return BotState.Stuck;
        var goal = bot.target;
        if (goal == null || !goal.isActive()) return BotState.Wandering;
        if (goal.loot != null) return BotState.Looting;
        // A hunt can also head for a bare point, with no player set.
        if (goal.player != null || bot.huntingPoint) return BotState.Hunting;
        return goal.runingToZone ? BotState.FleeingZone : BotState.Wandering;
    }

    public static string Label(BotState state) => state switch
    {
        BotState.Dead => "dead",
        BotState.Waiting => "waiting",
        BotState.Stuck => "stuck",
        BotState.Looting => "looting",
        BotState.Hunting => "hunting",
        BotState.FleeingZone => "fleeing the zone",
        _ => "wandering",
    };
}
