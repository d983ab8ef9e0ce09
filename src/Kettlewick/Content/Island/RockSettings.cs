namespace Kettlewick.Content.Island;

/// <summary>Boulders on grass and sand, alone or in small groups.</summary>
public sealed record RockSettings
{
    [DataRange(0, 1000, "groups")]
    public int Groups { get; init; }
    [DataRange(1, 8, "rocks")]
    public int MaxPerGroup { get; init; }
    [DataRange(0.2, 4, "units")]
    public FloatRange Radius { get; init; }
}
