/*
 * Holds the thresholds, times and turn for a stuck bot as required init-only values, with no check
 * between keys.
 */
namespace Kettlewick.Bots.Tuning;

/// <summary>When a bot counts as stuck and how it gets free.</summary>
public sealed record StuckTuning
{
    /// <summary>
    /// Squared, like spotSquared: 0.2 units is entered as 0.04.
    /// </summary>
    [DataRange(0, 10000, "square units")]
    public required float movingSquared { get; init; }
    [DataRange(0, 10000, "square units")]
    public required float spotSquared { get; init; }
    [DataRange(0.001, 600, "s")]
    public required float seconds { get; init; }
    [DataRange(-100, 100, "turn")]
    public required float turn { get; init; }
    [DataRange(0, 3600, "s")]
    public required float ignore { get; init; }
    [DataRange(0.001, 600, "s")]
    public required float judgedSeconds { get; init; }
}
