namespace Kettlewick.Bots.Tuning;

/// <summary>When a bot starts perceiving, how often it looks for loot, and which characters count as threats.</summary>
public sealed record KnowledgeTuning
{
    [DataRange(0, 60, "s")]
    public required float perceptionDelay { get; init; }
    [DataRange(0.001, 60, "s")]
    public required float lootQueryInterval { get; init; }
    [DataRange(0, 10000, "square units")]
    public required float nearThreatSquared { get; init; }
}
