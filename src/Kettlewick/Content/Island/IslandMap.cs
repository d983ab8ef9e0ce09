namespace Kettlewick.Content.Island;

/// <summary>
/// A generated island: the land mask, the static scenery pieces, the footprints that block walking and shots,
/// the houses with their roofs, the street surfaces and spots where loot may be laid.
/// </summary>
public sealed class IslandMap
{
    public IslandMap(IslandSettings settings, IslandCoast coast, IslandPalette palette, TownGrid town)
    {
        this.settings = settings;
        this.coast = coast;
        this.palette = palette;
        this.town = town;
    }

    public IslandSettings settings { get; }
    public IslandCoast coast { get; }
    public IslandPalette palette { get; }
    public TownGrid town { get; }
    public float size => settings.Size;

    public List<MapPiece> pieces { get; } = [];
    public List<MapObstacle> obstacles { get; } = [];
    public List<HouseLayout> houses { get; } = [];
    /// <summary>Town streets and the roads from the town to the shore.</summary>
    public List<MapRect> streets { get; } = [];
    /// <summary>The roads' ends on the beach.</summary>
    public List<Vector3> roadEnds { get; } = [];
    public List<Vector3> lootSpots { get; } = [];

    public int Tint(MapSurface surface, RandomSource random) => random.Range(0, palette.TintCount(surface));
}
