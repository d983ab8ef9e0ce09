using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Host;
using Kettlewick.Loot;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Simulation;

/// <summary>
/// Watches one match frame by frame through its registry and makes its <see cref="MatchRecord"/>: each
/// combatant's place, kills, cause of death, living time and time judged stuck, the zone's shrinks, the loot
/// taken and a timeline. Reads only; the match never knows it is watched.
/// </summary>
public sealed class MatchTally
{
    /// <summary>Bots that lived less than this are left out of the worst stuck share: a few seconds say nothing.</summary>
    public const double ShortestLifeForStuckShare = 10.0;

    /// <summary>Simulated seconds between two samples of the timeline.</summary>
    public const double SampleSeconds = 10.0;

    private static readonly (Type Type, string Kind)[] LootKinds =
    [
        (typeof(WeaponLoot), "weapon"), (typeof(AmmoLoot), "ammo"), (typeof(ArmorLoot), "armor"),
        (typeof(MedKitLoot), "medkit"), (typeof(UpgradeLoot), "upgrade"),
    ];

    private readonly List<CombatantClock> combatants = new();
    private readonly List<MatchSample> timeline = new();
    private int playersSeen;
    private int zoneSteps;
    private ZoneState zoneWas;
    private double nextSample;

    public double Seconds { get; private set; }

    /// <summary>The match has begun (the spawner brought the bots) and at most one combatant that is not a zombie lives.</summary>
    public bool Over(GlobalVariables? registry) =>
        registry != null && registry.players.Count > 1 && registry.alive_players.Count <= 1;

    /// <summary>Takes in one frame of <paramref name="dt"/> seconds that has just run.</summary>
    public void Observe(GlobalVariables? registry, float dt)
    {
        Seconds += dt;
        if (registry == null) return;
        if (registry.players.Count != playersSeen) Track(registry.players);
        for (int i = 0; i < combatants.Count; i++) combatants[i].Observe(dt, registry.alive_players.Count);
        var zone = ZoneLogic.instance;
        var state = zone != null ? zone.State : ZoneState.Unknown;
        if (state == ZoneState.Collapsing && zoneWas != ZoneState.Collapsing) zoneSteps++;
        zoneWas = state;
        if (Seconds + 1e-6 >= nextSample && registry.players.Count > 1)
        {
            Sample(registry);
            nextSample += SampleSeconds;
        }
    }

    private void Sample(GlobalVariables registry) =>
        timeline.Add(new MatchSample(Math.Round(Seconds, 2), registry.alive_players.Count, Math.Round(ZoneLogic.redRadius(), 2)));

    public MatchRecord Record(GlobalVariables? registry, int seed, string difficulty, string endCause)
    {
        if (registry == null) return new MatchRecord { Seed = seed, Difficulty = difficulty, Seconds = Seconds, EndCause = endCause };
        var alive = registry.alive_players;
        // The timeline ends with the match.
        if (timeline.Count > 0 && timeline[^1].Seconds < Math.Round(Seconds, 2)) Sample(registry);
        return new MatchRecord
        {
            Seed = seed,
            Difficulty = difficulty,
            Seconds = Math.Round(Seconds, 2),
            EndCause = endCause,
            Winner = alive.Count == 1 ? alive[0].name : null,
            AliveAtEnd = alive.Count,
            Kills = Kills(registry),
            ZoneSteps = zoneSteps,
            LootTaken = LootKinds.ToDictionary(k => k.Kind, k => registry.LootsTakenByType.GetValueOrDefault(k.Type)),
            Combatants = combatants.OrderBy(c => c.Player.itUser ? 0 : 1).Select(c => c.Record(alive.Count)).ToArray(),
            Timeline = timeline.ToArray(),
        };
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

    private void Track(List<Player> players)
    {
        playersSeen = players.Count;
        foreach (var p in players)
        {
            if (!(p.itBot || p.itUser) || combatants.Exists(c => c.Player == p)) continue;
            combatants.Add(new CombatantClock(p, p.GetComponent<IStuckReport>()));
        }
    }

    private sealed class CombatantClock(Player player, IStuckReport? report)
    {
        private readonly string name = player.name;
        private double living, stuck;
        private int? place;

        public Player Player { get; } = player;

        public void Observe(float dt, int aliveNow)
        {
            if (place is not null) return;
            if (!Player.Alive())
            {
                place = aliveNow + 1;
                return;
            }
            living += dt;
            if (report is { JudgedStuck: true }) stuck += dt;
        }

        public CombatantRecord Record(int aliveAtEnd)
        {
            bool won = place is null && aliveAtEnd == 1 && Player.Alive();
            return new CombatantRecord(name, Player.itUser ? CombatantRecord.Human : CombatantRecord.Bot, won ? 1 : place, Player.kills,
                place is null ? null : CauseOfDeath(), Math.Round(living, 2), living > 0 ? Math.Round(stuck / living, 4) : 0);
        }

        private string CauseOfDeath()
        {
            var killer = Player.health != null && Player.health.killedBy != null ? Player.health.killedBy.GetComponent<Player>() : null;
            if (killer == null) return "zone";
            return killer.itZombie ? "zombie" : killer.itUser ? CombatantRecord.Human : CombatantRecord.Bot;
        }
    }
}
