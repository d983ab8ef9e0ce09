namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot checks its targets and aims.</summary>
public sealed record ShootingTuning
{
    public required float checkInterval { get; init; }
    public required float checkJitter { get; init; }
    public required float aimEasing { get; init; }
    public required float readyToAim { get; init; }
    public required float readinessFall { get; init; }
    public required float fireLineHeight { get; init; }
    public required float fireLineLength { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(checkInterval > 0f && checkJitter >= 0f, $"{at}.checkInterval, checkJitter", "the interval must be above 0, the jitter not below 0");
        check.That(aimEasing > 0f && readinessFall > 0f, $"{at}.aimEasing, readinessFall", "must be above 0");
        check.That(readyToAim is >= 0f and < 1f, $"{at}.readyToAim", "must lie in 0 .. 1 (1 excluded)");
        check.That(fireLineLength > 0f && float.IsFinite(fireLineHeight), $"{at}.fireLineLength, fireLineHeight", "the length must be above 0");
    }
}
