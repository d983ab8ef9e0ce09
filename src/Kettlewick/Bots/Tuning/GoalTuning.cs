namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot chooses its goal.</summary>
public sealed record GoalTuning
{
    public required float analysisInterval { get; init; }
    public required float healBelow { get; init; }
    public required float hurtShare { get; init; }
    public required float warningZoneShare { get; init; }
    public required float unreachableIgnore { get; init; }
    public required float roamRadius { get; init; }
    public required float backToZoneRadius { get; init; }
    public required int keepWandering { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(analysisInterval > 0f, $"{at}.analysisInterval", "must be above 0");
        check.That(healBelow >= 0f, $"{at}.healBelow", "must not be below 0");
        check.That(hurtShare is >= 0f and <= 1f, $"{at}.hurtShare", "must lie in 0 .. 1");
        check.That(warningZoneShare is >= 0f and <= 1f, $"{at}.warningZoneShare", "must lie in 0 .. 1");
        check.That(unreachableIgnore >= 0f, $"{at}.unreachableIgnore", "must not be below 0");
        check.That(roamRadius >= 0f && backToZoneRadius >= 0f, $"{at}.roamRadius, backToZoneRadius", "must not be below 0");
        check.That(keepWandering is >= 0 and <= 100, $"{at}.keepWandering", "must lie in 0 .. 100");
    }
}
