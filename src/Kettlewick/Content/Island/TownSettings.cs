namespace Kettlewick.Content.Island;

/// <summary>The town grid at the centre of the island.</summary>
public sealed record TownSettings
{
    [DataRange(1, 8, "blocks")]
    public int BlocksX { get; init; }
    [DataRange(1, 8, "blocks")]
    public int BlocksZ { get; init; }
    /// <summary>Side of a square block between streets; a block holds 2 x 2 lots.</summary>
    [DataRange(12, 60, "units")]
    public float BlockSize { get; init; }
    [DataRange(3, 20, "units")]
    public float StreetWidth { get; init; }
    /// <summary>Chance that a block is a park with trees instead of houses.</summary>
    [DataRange(0, 1, "chance")]
    public float ParkChance { get; init; }
    /// <summary>Chance that a lot holds no house, only its yard.</summary>
    [DataRange(0, 1, "chance")]
    public float EmptyLotChance { get; init; }
    /// <summary>Chance that a lot is fenced along its street sides.</summary>
    [DataRange(0, 1, "chance")]
    public float FenceChance { get; init; }
}
