namespace Kettlewick.Spawning.Data;

public sealed class AmmoRecordData : LootRecordData
{
    /// <summary>Rounds per pack: the first value plus up to the second.</summary>
    [DataRange(0, 10000, "rounds")]
    public float[] Bullets { get; init; } = [];
}
