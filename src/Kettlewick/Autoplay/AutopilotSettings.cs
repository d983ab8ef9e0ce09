/*
 * Holds the tuning numbers that Autopilot and its helpers read for timing, movement, looting,
 * aiming and healing. File names the JSON file and passes Problem as an extra check: the
 * attributes bound one value at a time, while Problem compares pairs. Shipped is the instance an
 * Autopilot starts with. The properties are init-only, so a changed setting needs a new record.
 */
using Kettlewick.Content;

namespace Kettlewick.Autoplay;

/// <summary>How the autopilot plays, read from its data file.</summary>
public sealed record AutopilotSettings
{
    public const string FileName = "autopilot.json";

    public static readonly DataFile<AutopilotSettings> File = CheckedDataFile.Of<AutopilotSettings>(FileName, "autopilot tuning", s => s.Problem());

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static AutopilotSettings Shipped => File.Shipped;

    [DataRange(0.001, 60, "s")]
    public float thinkSeconds { get; init; }
    [DataRange(0.001, 60, "s")]
    public float sightSeconds { get; init; }
    [DataRange(0, 1000, "units")]
    public float lootRange { get; init; }
    [DataRange(0, 1000, "units")]
    public float wanderMin { get; init; }
    [DataRange(0, 1000, "units")]
    public float wanderMax { get; init; }
    [DataRange(0.001, 1000, "units")]
    public float viewHalfWidth { get; init; }
    [DataRange(0.001, 1000, "units")]
    public float viewHalfDepth { get; init; }
    [DataRange(0, 10, "units")]
    public float eyeHeight { get; init; }
    [DataRange(0.001, 100, "units")]
    public float cornerReach { get; init; }
    [DataRange(0.001, 600, "s")]
    public float stuckSeconds { get; init; }
    /// <summary>
    /// At 0 the character never counts as stuck, because CheckStuck asks for a squared distance
    /// strictly below the square of this.
    /// </summary>
    [DataRange(0, 100, "units")]
    public float stuckDistance { get; init; }
    [DataRange(0, 3600, "s")]
    public float ignoreSeconds { get; init; }
    [DataRange(0.001, 1, "of the radius")]
    public float zoneDepth { get; init; }
    /// <summary>
    /// At 0 the range factor is 1 and weapons compare by damage per second alone; at 1 twice the
    /// range doubles the worth.
    /// </summary>
    [DataRange(0, 10, "exponent")]
    public float rangeWeight { get; init; }
    [DataRange(1, 100, "times the held weapon's worth")]
    public float betterWeapon { get; init; }
    [DataRange(0, 1, "of the magazine")]
    public float reloadBelow { get; init; }
    [DataRange(0, 3600, "s")]
    public float calmSeconds { get; init; }
    [DataRange(0, 1, "of the hit points")]
    public float healBelow { get; init; }
    [DataRange(0, 3600, "s")]
    public float healCalmSeconds { get; init; }
    [DataRange(0, 60, "s")]
    public float reactionSeconds { get; init; }
    [DataRange(0, 180, "degrees")]
    public float aimErrorStart { get; init; }
    [DataRange(0, 180, "degrees")]
    public float aimErrorSettled { get; init; }
    [DataRange(0, 60, "s")]
    public float aimSettleSeconds { get; init; }
    [DataRange(0, 60, "s")]
    public float forgetSeconds { get; init; }

    /// <summary>
    /// Reports the first pair out of order, or null; equal values pass. The negated comparisons
    /// also reject NaN, which a plain less-than test would let through.
    /// </summary>
    public string? Problem() =>
        !(wanderMax >= wanderMin) ? "wanderMax: must be at least wanderMin"
        : !(aimErrorStart >= aimErrorSettled) ? "aimErrorStart: must be at least aimErrorSettled"
        : null;
}
