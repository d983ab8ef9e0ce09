namespace Kettlewick.Content.Island;

/// <summary>Boulders on grass and sand, alone or in small groups.</summary>
public sealed record RockSettings
{
    public int Groups { get; init; } = 45;
    public int MaxPerGroup { get; init; } = 3;
    public FloatRange Radius { get; init; } = new(0.6f, 1.5f);
}
