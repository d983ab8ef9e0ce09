namespace Kettlewick.Content.Island;

/// <summary>Fences, crates and barrels.</summary>
public sealed record PropSettings
{
    [DataRange(0.3, 3, "units")]
    public float FenceHeight { get; init; }
    [DataRange(0.5, 6, "units")]
    public float FencePostSpacing { get; init; }
    [DataRange(1.6, 6, "units")]
    public float GateWidth { get; init; }
    [DataRange(0.4, 2.5, "units")]
    public float CrateSize { get; init; }
    /// <summary>Largest number of crates or barrels in one yard.</summary>
    [DataRange(0, 10, "crates")]
    public int CratesPerYard { get; init; }
    /// <summary>Crate piles along the roads and on the beach.</summary>
    [DataRange(0, 500, "piles")]
    public int CratePiles { get; init; }
    [DataRange(0, 1, "chance")]
    public float StackChance { get; init; }
    [DataRange(0, 1, "share")]
    public float BarrelShare { get; init; }
}
