/*
 * Holds one zombie record of the spawn table; zombie points refer to it by its index in
 * SpawnData.SpawnZombie, so reordering the records changes what those points mean.
 */
namespace Kettlewick.Spawning.Data;

/// <summary>A zombie record; every range is [minimum, maximum].</summary>
public sealed class ZombieRecordData : LootRecordData
{
    [DataOptional]
    public override string Loot { get; init; } = TemplateKeys.Zombie;


    public string Description { get; init; } = "";
    [DataRange(0, 100, "percent")]
    public int pronePrc { get; init; }
    /// <summary>
    /// The empty default fails SpawnDataRules.Range, so neither this range nor those below can be
    /// left out.
    /// </summary>
    [DataRange(1, 1000000, "hit points")]
    public float[] hp { get; init; } = [];
    [DataRange(0, 100, "units/s")]
    public float[] speed { get; init; } = [];
    [DataRange(0, 100000, "hit points a strike")]
    public float[] damage { get; init; } = [];
    [DataRange(0, 3600, "s between strikes")]
    public float[] cooldown { get; init; } = [];
    [DataRange(0.001, 1000, "units")]
    public float[] lookRadius { get; init; } = [];
    public List<string> Types { get; init; } = new();
}
