namespace Kettlewick.Content.Island;

/// <summary>The town grid at the centre of the island.</summary>
public sealed record TownSettings
{
    public int BlocksX { get; init; } = 4;
    public int BlocksZ { get; init; } = 4;
    /// <summary>Side of a square block between streets; a block holds 2 x 2 lots.</summary>
    public float BlockSize { get; init; } = 28f;
    public float StreetWidth { get; init; } = 6f;
    /// <summary>Chance that a block is a park with trees instead of houses.</summary>
    public float ParkChance { get; init; } = 0.12f;
    /// <summary>Chance that a lot holds no house, only its yard.</summary>
    public float EmptyLotChance { get; init; } = 0.12f;
    /// <summary>Chance that a lot is fenced along its street sides.</summary>
    public float FenceChance { get; init; } = 0.6f;
}
