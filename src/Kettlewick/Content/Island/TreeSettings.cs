namespace Kettlewick.Content.Island;

/// <summary>Trees outside the town (in forest patches) and in parks: a trunk and a round or pointed crown.</summary>
public sealed record TreeSettings
{
    [DataRange(0, 5000, "trees")]
    public int Count { get; init; }
    [DataRange(0, 50, "trees")]
    public int PerPark { get; init; }
    [DataRange(1.5, 30, "units")]
    public float Spacing { get; init; }
    /// <summary>Share of candidate spots kept in the thinnest part of the woods (1 everywhere keeps all).</summary>
    [DataRange(0, 1, "share")]
    public float ClearingDensity { get; init; }
    /// <summary>Share of pointed conifers.</summary>
    [DataRange(0, 1, "share")]
    public float PineShare { get; init; }
    [DataRange(0.05, 1, "units")]
    public FloatRange TrunkRadius { get; init; }
    [DataRange(0.3, 6, "units")]
    public FloatRange TrunkHeight { get; init; }
    [DataRange(0.3, 5, "units")]
    public FloatRange CrownRadius { get; init; }
}
