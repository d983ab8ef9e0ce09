namespace Kettlewick.Bots.Tuning;

/// <summary>When a bot counts as stuck and how it gets free.</summary>
public sealed record StuckTuning
{
    public required float movingSquared { get; init; }
    public required float spotSquared { get; init; }
    public required float seconds { get; init; }
    public required float turn { get; init; }
    public required float ignore { get; init; }
    public required float judgedSeconds { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(movingSquared >= 0f && spotSquared >= 0f, $"{at}.movingSquared, spotSquared", "must not be below 0");
        check.That(seconds > 0f && judgedSeconds > 0f, $"{at}.seconds, judgedSeconds", "must be above 0");
        check.That(float.IsFinite(turn), $"{at}.turn", "must be a number");
        check.That(ignore >= 0f, $"{at}.ignore", "must not be below 0");
    }
}
