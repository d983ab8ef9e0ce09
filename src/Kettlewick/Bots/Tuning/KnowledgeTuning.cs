namespace Kettlewick.Bots.Tuning;

/// <summary>When a bot starts perceiving, how often it looks for loot, and which characters count as threats.</summary>
public sealed record KnowledgeTuning
{
    public required float perceptionDelay { get; init; }
    public required float lootQueryInterval { get; init; }
    public required float nearThreatSquared { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(perceptionDelay >= 0f, $"{at}.perceptionDelay", "must not be below 0");
        check.That(lootQueryInterval > 0f, $"{at}.lootQueryInterval", "must be above 0");
        check.That(nearThreatSquared >= 0f, $"{at}.nearThreatSquared", "must not be below 0");
    }
}
