namespace Kettlewick.Spawning.Data;

public sealed class AmmoRecordData : LootRecordData
{
    /// <summary>Rounds per pack: the first value plus up to the second.</summary>
    public float[] Bullets { get; init; } = [10f, 40f];
}
