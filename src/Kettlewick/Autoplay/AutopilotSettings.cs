using Kettlewick.Content;

namespace Kettlewick.Autoplay;

/// <summary>How the autopilot plays, read from its data file.</summary>
public sealed record AutopilotSettings
{
    public const string FileName = "autopilot.json";

    public static readonly DataFile<AutopilotSettings> File = CheckedDataFile.Of<AutopilotSettings>(FileName, "autopilot tuning", s => s.Problem());

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static AutopilotSettings Shipped => File.Shipped;

    public float thinkSeconds { get; init; } = 0.5f;
    public float sightSeconds { get; init; } = 0.1f;
    public float lootRange { get; init; } = 30f;
    public float wanderMin { get; init; } = 8f;
    public float wanderMax { get; init; } = 25f;
    public float viewHalfWidth { get; init; } = 22f;
    public float viewHalfDepth { get; init; } = 16f;
    public float eyeHeight { get; init; } = 1.2f;
    public float cornerReach { get; init; } = 0.7f;
    public float stuckSeconds { get; init; } = 2f;
    public float stuckDistance { get; init; } = 0.5f;
    public float ignoreSeconds { get; init; } = 20f;
    public float zoneDepth { get; init; } = 0.5f;
    public float rangeWeight { get; init; } = 0.5f;
    public float betterWeapon { get; init; } = 1.15f;
    public float reloadBelow { get; init; } = 0.35f;
    public float calmSeconds { get; init; } = 1.5f;
    public float healBelow { get; init; } = 0.35f;
    public float healCalmSeconds { get; init; } = 5f;
    public float reactionSeconds { get; init; } = 1.2f;
    public float aimErrorStart { get; init; } = 45f;
    public float aimErrorSettled { get; init; } = 25f;
    public float aimSettleSeconds { get; init; } = 1.5f;
    public float forgetSeconds { get; init; } = 1f;

    public string? Problem() =>
        !(thinkSeconds > 0f) ? "thinkSeconds must be above 0"
        : !(sightSeconds > 0f) ? "sightSeconds must be above 0"
        : !(wanderMin >= 0f && wanderMax >= wanderMin) ? "wanderMin and wanderMax must satisfy 0 <= wanderMin <= wanderMax"
        : !(lootRange >= 0f && viewHalfWidth > 0f && viewHalfDepth > 0f) ? "lootRange, viewHalfWidth and viewHalfDepth must be positive"
        : !(cornerReach > 0f && stuckSeconds > 0f && stuckDistance >= 0f && ignoreSeconds >= 0f) ? "cornerReach, stuckSeconds, stuckDistance and ignoreSeconds must be positive"
        : !(zoneDepth is > 0f and <= 1f) ? "zoneDepth must lie above 0 and at most 1"
        : !(rangeWeight >= 0f && betterWeapon >= 1f) ? "rangeWeight must be at least 0 and betterWeapon at least 1"
        : !(reloadBelow is >= 0f and <= 1f && healBelow is >= 0f and <= 1f) ? "reloadBelow and healBelow must lie from 0 to 1"
        : !(calmSeconds >= 0f && healCalmSeconds >= 0f) ? "calmSeconds and healCalmSeconds must be at least 0"
        : !(reactionSeconds >= 0f && aimSettleSeconds >= 0f && forgetSeconds >= 0f) ? "reactionSeconds, aimSettleSeconds and forgetSeconds must be at least 0"
        : !(aimErrorSettled >= 0f && aimErrorStart >= aimErrorSettled && aimErrorStart <= 180f) ? "aimErrorStart and aimErrorSettled must satisfy 0 <= aimErrorSettled <= aimErrorStart <= 180"
        : null;
}
