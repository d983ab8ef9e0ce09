using Kettlewick.Bots;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;

namespace Kettlewick.Host;

/// <summary>
/// Watches one match frame by frame through its registry: when it is over, the place the human player reached,
/// how long each bot has lived and how long it was judged stuck. Reads only; the match never knows it is watched.
/// </summary>
public sealed class MatchTally
{
    /// <summary>Bots that lived less than this are left out of the stuck shares: a few seconds say nothing.</summary>
    public const double ShortestLifeForStuckShare = 10.0;

    private readonly List<BotClock> bots = new();
    private int playersSeen;
    private int? humanPlace;

    public double Seconds { get; private set; }

    /// <summary>The match has begun (the spawner brought the bots) and at most one combatant that is not a zombie lives.</summary>
    public bool Over(GlobalVariables? registry) =>
        registry != null && registry.players.Count > 1 && registry.alive_players.Count <= 1;

    /// <summary>Takes in one frame of <paramref name="dt"/> seconds that has just run.</summary>
    public void Observe(GlobalVariables? registry, float dt)
    {
        Seconds += dt;
        if (registry == null) return;
        if (registry.players.Count != playersSeen) TrackBots(registry.players);
        var human = registry.currentPlayer;
        if (humanPlace is null && human != null && !human.Alive()) humanPlace = registry.alive_players.Count + 1;
        for (int i = 0; i < bots.Count; i++) bots[i].Observe(dt);
    }

    public MatchOutcome Outcome(GlobalVariables? registry, int number, int seed, bool timedOut)
    {
        if (registry == null) return new MatchOutcome(number, seed, Seconds, timedOut, null, "none", default, 0, null, BotDifficulty.Current);
        var alive = registry.alive_players;
        var human = registry.currentPlayer;
        // A human player alive at the end has a place only as the winner.
        int? place = humanPlace ?? (human != null && alive.Count == 1 ? 1 : null);
        string survivor = alive.Count switch
        {
            0 => "none",
            1 => alive[0].name,
            _ => $"none ({alive.Count} alive)",
        };
        return new MatchOutcome(number, seed, Seconds, timedOut, place, survivor, Kills(registry), registry.LootsTaken, WorstStuck(), BotDifficulty.Current);
    }

    /// <summary>Credited kills by the killer's kind; deaths nobody is credited with came from the zone.</summary>
    private static KillCounts Kills(GlobalVariables registry)
    {
        int bot = 0, human = 0, zombie = 0;
        foreach (var p in registry.players)
        {
            if (p.itUser) human += p.kills;
            else bot += p.kills;
        }
        foreach (var z in registry.alive_zombies) zombie += z.kills;
        int deaths = registry.players.Count - registry.alive_players.Count;
        return new KillCounts(bot, human, zombie, Math.Max(0, deaths - bot - human - zombie));
    }

    private StuckShare? WorstStuck()
    {
        StuckShare? worst = null;
        foreach (var clock in bots)
        {
            if (clock.Living < ShortestLifeForStuckShare) continue;
            double share = clock.Stuck / clock.Living;
            if (worst is null || share > worst.Value.Share) worst = new StuckShare(clock.Name, share);
        }
        return worst;
    }

    private void TrackBots(List<Player> players)
    {
        playersSeen = players.Count;
        foreach (var p in players)
        {
            if (!p.itBot || bots.Exists(b => b.Bot == p)) continue;
            bots.Add(new BotClock(p, p.GetComponent<IStuckReport>()));
        }
    }

    private sealed class BotClock(Player bot, IStuckReport? report)
    {
        public Player Bot { get; } = bot;
        public string Name { get; } = bot.name;
        public double Living { get; private set; }
        public double Stuck { get; private set; }

        public void Observe(float dt)
        {
            if (!Bot.Alive()) return;
            Living += dt;
            if (report is { JudgedStuck: true }) Stuck += dt;
        }
    }
}
