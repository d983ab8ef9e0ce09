namespace Kettlewick.Spawning.Data;

/// <summary>A plain spawn point's settings; <see cref="SpawnData.LootSpots"/> uses them at every loot spot of the map.</summary>
public class SpawnPointData
{
    public int SelfInitRandom { get; init; } = 100;
    public float RandomRadius { get; init; }
    public List<WeightedTemplateData> items { get; init; } = new();
}
