namespace Kettlewick.Content.Island;

/// <summary>Fences, crates and barrels.</summary>
public sealed record PropSettings
{
    public float FenceHeight { get; init; } = 1.1f;
    public float FencePostSpacing { get; init; } = 2f;
    public float GateWidth { get; init; } = 2.6f;
    public float CrateSize { get; init; } = 1.1f;
    /// <summary>Largest number of crates or barrels in one yard.</summary>
    public int CratesPerYard { get; init; } = 3;
    /// <summary>Crate piles along the roads and on the beach.</summary>
    public int CratePiles { get; init; } = 24;
    public float StackChance { get; init; } = 0.3f;
    public float BarrelShare { get; init; } = 0.3f;
}
