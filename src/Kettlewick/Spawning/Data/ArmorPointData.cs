namespace Kettlewick.Spawning.Data;

public sealed class ArmorPointData : IPlacedPoint
{
    public float[] at { get; init; } = [];
    public float RandomRadius { get; init; }
    public int ChanceSpawn { get; init; } = 20;
    public List<WeightedTemplateData> items { get; init; } = new();
}
