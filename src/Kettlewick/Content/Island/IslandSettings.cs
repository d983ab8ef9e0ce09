namespace Kettlewick.Content.Island;

/// <summary>Everything the island generator reads; the same settings always make the same island.</summary>
public sealed record IslandSettings
{
    [DataRange(-2147483648, 2147483647, "")]
    public int Seed { get; init; }
    /// <summary>Side of the square arena, from 0 on x and z.</summary>
    [DataRange(64, 1024, "units")]
    public float Size { get; init; }
    public CoastSettings Coast { get; init; } = new();
    public TownSettings Town { get; init; } = new();
    public HouseSettings Houses { get; init; } = new();
    public TreeSettings Trees { get; init; } = new();
    public RockSettings Rocks { get; init; } = new();
    public PropSettings Props { get; init; } = new();
    /// <summary>Colours by surface name, as "#rrggbb"; a surface with several colours varies per object.</summary>
    public Dictionary<string, string[]> Palette { get; init; } = [];

    public float center => Size * 0.5f;
}
