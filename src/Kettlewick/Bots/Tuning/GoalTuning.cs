/*
 * Sets the limits within which a bot picks and drops goals; units differ between neighbours, so
 * read each range before changing a value.
 */
namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot chooses its goal.</summary>
public sealed record GoalTuning
{
    [DataRange(0.001, 60, "s")]
    public required float analysisInterval { get; init; }
    [DataRange(0, 1000000, "hit points")]
    public required float healBelow { get; init; }
    [DataRange(0, 1, "of the most hit points")]
    public required float hurtShare { get; init; }
    /// <summary>
    /// Compared with squares: 0.81 here means 0.9 of the radius itself.
    /// </summary>
    [DataRange(0, 1, "of the squared radius")]
    public required float warningZoneShare { get; init; }
    [DataRange(0, 3600, "s")]
    public required float unreachableIgnore { get; init; }
    [DataRange(0, 1000, "units")]
    public required float roamRadius { get; init; }
    [DataRange(0, 1000, "units")]
    public required float backToZoneRadius { get; init; }
    /// <summary>
    /// A whole percentage, so 25 means a quarter.
    /// </summary>
    [DataRange(0, 100, "percent")]
    public required int keepWandering { get; init; }
}
