/*
 * Carries one map point's position, scatter radius, spawn chance and weighted templates, with
 * empty lists as defaults rather than null.
 */
namespace Kettlewick.Spawning.Data;

public sealed class ArmorPointData : IPlacedPoint
{
    [DataRange(0, 1024, "units")]
    public float[] at { get; init; } = [];
    [DataRange(0, 1024, "units")]
    public float RandomRadius { get; init; }
    [DataRange(0, 100, "percent")]
    public int ChanceSpawn { get; init; }
    public List<WeightedTemplateData> items { get; init; } = new();
}
