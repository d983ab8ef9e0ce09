namespace Kettlewick.Content.Island;

/// <summary>Trees outside the town (in forest patches) and in parks: a trunk and a round or pointed crown.</summary>
public sealed record TreeSettings
{
    public int Count { get; init; } = 260;
    public int PerPark { get; init; } = 7;
    public float Spacing { get; init; } = 3.6f;
    /// <summary>Share of candidate spots kept in the thinnest part of the woods (1 everywhere keeps all).</summary>
    public float ClearingDensity { get; init; } = 0.12f;
    /// <summary>Share of pointed conifers.</summary>
    public float PineShare { get; init; } = 0.35f;
    public FloatRange TrunkRadius { get; init; } = new(0.22f, 0.34f);
    public FloatRange TrunkHeight { get; init; } = new(1.4f, 2.2f);
    public FloatRange CrownRadius { get; init; } = new(1.3f, 2.2f);
}
