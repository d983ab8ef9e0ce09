namespace Kettlewick.Bots.Tuning;

/// <summary>What a bot perceives and how it rates threats.</summary>
public sealed record KnowledgeTuning
{
    public required float perceptionRadius { get; init; }
    public required float perceptionDelay { get; init; }
    public required float lootQueryInterval { get; init; }
    public required float hurtThreat { get; init; }
    public required float nearThreatSquared { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(perceptionRadius > 0f && float.IsFinite(perceptionRadius), $"{at}.perceptionRadius", "must be a positive number");
        check.That(perceptionDelay >= 0f, $"{at}.perceptionDelay", "must not be below 0");
        check.That(lootQueryInterval > 0f, $"{at}.lootQueryInterval", "must be above 0");
        check.That(hurtThreat >= 0f, $"{at}.hurtThreat", "must not be below 0");
        check.That(nearThreatSquared >= 0f, $"{at}.nearThreatSquared", "must not be below 0");
    }
}
