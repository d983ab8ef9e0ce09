/*
 * Holds the timing, aiming and fire-line numbers of a bot's shooting as required init-only values.
 * No check ties one key to another, so each answers only to its own declared range.
 */
namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot checks its targets and aims.</summary>
public sealed record ShootingTuning
{
    [DataRange(0.001, 60, "s")]
    public required float checkInterval { get; init; }
    [DataRange(0, 60, "s")]
    public required float checkJitter { get; init; }
    [DataRange(0.001, 1000, "per s")]
    public required float aimEasing { get; init; }
    /// <summary>
    /// The range stops at 0.999, so 0 is allowed and 1 is not.
    /// </summary>
    [DataRange(0, 0.999, "")]
    public required float readyToAim { get; init; }
    [DataRange(0.001, 1000, "per s")]
    public required float readinessFall { get; init; }
    [DataRange(-10, 10, "units")]
    public required float fireLineHeight { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float fireLineLength { get; init; }
}
