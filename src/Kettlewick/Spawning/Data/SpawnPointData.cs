namespace Kettlewick.Spawning.Data;

/// <summary>A plain spawn point's settings; <see cref="SpawnData.LootSpots"/> uses them at every loot spot of the map.</summary>
public class SpawnPointData
{
    [DataRange(0, 100, "percent")]
    public int SelfInitRandom { get; init; }
    [DataRange(0, 1024, "units")]
    public float RandomRadius { get; init; }
    public List<WeightedTemplateData> items { get; init; } = new();
}
