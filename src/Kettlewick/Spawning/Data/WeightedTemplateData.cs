namespace Kettlewick.Spawning.Data;

/// <summary>A template key with its number of tickets in a spawn point's draw.</summary>
public sealed class WeightedTemplateData
{
    public string Prefab { get; init; } = "";
    public int Weight { get; init; } = 1;
}
