namespace Kettlewick.Spawning.Data;

/// <summary>A template key with its number of tickets in a spawn point's draw.</summary>
public sealed class WeightedTemplateData
{
    public string Prefab { get; init; } = "";
    [DataRange(0, 10000, "tickets")]
    public int Weight { get; init; }
}
