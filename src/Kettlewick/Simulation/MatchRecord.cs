using System.Text.Json.Serialization;

namespace Kettlewick.Simulation;

/// <summary>
/// How one whole headless match went, as the report keeps it. Every figure comes from the simulation, so a seed
/// always gives the same record; wall-clock figures are kept apart (<see cref="MatchSpeed"/>).
/// </summary>
public sealed record MatchRecord
{
    public const string TimeLimit = "time limit";
    public const string LastStanding = "last standing";
    public const string Quit = "quit";

    public int Seed { get; init; }

    /// <summary>The bots' level (<c>BotDifficulty</c>).</summary>
    public string Difficulty { get; init; } = "normal";

    /// <summary>Simulated seconds from the first frame to the end.</summary>
    public double Seconds { get; init; }

    /// <summary><see cref="LastStanding"/>, <see cref="TimeLimit"/> or <see cref="Quit"/>.</summary>
    public string EndCause { get; init; } = TimeLimit;

    /// <summary>The one combatant left, if only one was.</summary>
    public string? Winner { get; init; }

    /// <summary>Combatants (zombies aside) alive at the end.</summary>
    public int AliveAtEnd { get; init; }

    /// <summary>Deaths by the killer's kind.</summary>
    public KillCounts Kills { get; init; }

    /// <summary>Shrinks of the safe zone begun.</summary>
    public int ZoneSteps { get; init; }

    /// <summary>Loot taken by kind (weapon, ammo, armor, medkit, upgrade).</summary>
    public IReadOnlyDictionary<string, int> LootTaken { get; init; } = new Dictionary<string, int>();

    /// <summary>The human player first, then the bots in the order they joined.</summary>
    public IReadOnlyList<CombatantRecord> Combatants { get; init; } = [];

    /// <summary>Living combatants and the safe radius, every <see cref="MatchTally.SampleSeconds"/>.</summary>
    public IReadOnlyList<MatchSample> Timeline { get; init; } = [];

    [JsonIgnore]
    public bool TimedOut => EndCause == TimeLimit;

    [JsonIgnore]
    public CombatantRecord? Human => Combatants.FirstOrDefault(c => c.Kind == CombatantRecord.Human);

    [JsonIgnore]
    public int TotalLoot => LootTaken.Values.Sum();
}

/// <summary>One combatant's match: its place (none while alive at the end, unless it won), kills, what killed it,
/// how long it lived and the share of that time it was judged stuck (bots only).</summary>
public sealed record CombatantRecord(string Name, string Kind, int? Place, int Kills, string? CauseOfDeath, double SecondsAlive, double StuckShare)
{
    public const string Human = "human";
    public const string Bot = "bot";
}

public sealed record MatchSample(double Seconds, int Alive, double SafeRadius);
