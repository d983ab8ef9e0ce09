/*
 * Holds the numbers behind a bot's walking as required init-only values, and checks the fits that
 * a single key's range cannot express. Check reports through the SettingsCheck it is handed,
 * prefixing each key with the path given in "at". It covers the re-planning bounds and the two
 * ranges; other related keys, such as the two ray intervals, are not compared with each other.
 */
using Kettlewick.Content.Island;

namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot walks: path corners, avoidance radii, wandering, the dance and the attack mode's re-planning.</summary>
public sealed record SteeringTuning
{
    /// <summary>
    /// Written as a square, so a reach of 0.5 units is entered as 0.25, not 0.5.
    /// </summary>
    [DataRange(0.001, 10000, "square units")]
    public required float cornerReachedSquared { get; init; }
    [DataRange(0.001, 600, "s")]
    public required float cornerPatience { get; init; }
    [DataRange(0, 1000, "units")]
    public required float cornerApproach { get; init; }
    [DataRange(0.001, 1000, "per s")]
    public required float moveEasing { get; init; }
    [DataRange(0, 1000, "units")]
    public required float aheadDistance { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float zombieAheadRadius { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float lootRivalRadius { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float lootNearRadius { get; init; }
    [DataRange(0, 3600, "s")]
    public required float lootContestSeconds { get; init; }
    [DataRange(0, 3600, "s")]
    public required float lostContestIgnore { get; init; }
    [DataRange(0, 60, "s")]
    public required float weaponPause { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float chasedPushRadius { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float othersPushRadius { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float keepDistance { get; init; }
    [DataRange(0.001, 600, "s")]
    public required float strafeSeconds { get; init; }
    /// <summary>
    /// Whole seconds, as the type is int; Check ties it to replanMax.
    /// </summary>
    [DataRange(0, 3600, "s")]
    public required int replanMin { get; init; }
    [DataRange(0, 3600, "s")]
    public required int replanMax { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float wanderZombieRadius { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float wanderPlayerRadius { get; init; }
    [DataRange(0, 3600, "s")]
    public required FloatRange headingSeconds { get; init; }
    [DataRange(-100, 100, "turn")]
    public required float standingTurn { get; init; }
    [DataRange(-100, 100, "turn")]
    public required float headingTurn { get; init; }
    [DataRange(0.001, 60, "s")]
    public required float rayInterval { get; init; }
    [DataRange(0.001, 60, "s")]
    public required float rayIntervalOffScreen { get; init; }
    [DataRange(-10, 10, "units")]
    public required float rayHeight { get; init; }
    [DataRange(0.001, 1000, "units")]
    public required float rayLength { get; init; }
    [DataRange(0, 60, "s")]
    public required float hurtDance { get; init; }
    [DataRange(-100, 100, "turn")]
    public required float danceTurn { get; init; }
    /// <summary>
    /// The lower bound is 0.001, so a swing of zero seconds is out of range, whereas headingSeconds
    /// may start at 0.
    /// </summary>
    [DataRange(0.001, 60, "s per swing")]
    public required FloatRange danceAmplitude { get; init; }

    /// <summary>The fits between keys; each key's own range is stated beside it.</summary>
    public void Check(Content.SettingsCheck check, string at)
    {
        // Equal bounds pass: 5 and 5 is accepted, 5 and 4 is reported. The problem is filed under
        // replanMax even when replanMin is the key that was changed.
        check.That(replanMax >= replanMin, $"{at}.replanMax", "must be at least replanMin");
        // The declared range limits how large the numbers may be; this looks at the order of the
        // pair, so 9 to 3 lies within 0 to 3600 yet is no increasing pair.
        check.That(headingSeconds.IsValid, $"{at}.headingSeconds", "must be an increasing pair");
        check.That(danceAmplitude.IsValid, $"{at}.danceAmplitude", "must be an increasing pair");
    }
}
