namespace Kettlewick.Content.Island;

/// <summary>
/// One house: its outer wall rectangle, the middle of each door opening (on the ground, in the wall's plane) with the
/// way out, and the roof pieces drawn apart from the static scenery so the roof can hide.
/// </summary>
public sealed class HouseLayout
{
    public HouseLayout(MapRect bounds, float wallHeight, int wallTint, int roofTint)
    {
        this.bounds = bounds;
        this.wallHeight = wallHeight;
        this.wallTint = wallTint;
        this.roofTint = roofTint;
    }

    public MapRect bounds { get; }
    public float wallHeight { get; }
    public int wallTint { get; }
    public int roofTint { get; }
    public List<(Vector3 center, MapSide side)> doors { get; } = [];
    public List<MapPiece> roof { get; } = [];

    public Vector3 center => bounds.Center();

    /// <summary>The box a roof's trigger volume covers: the house from the floor to the top of the walls.</summary>
    public (Vector3 center, Vector3 size) roofVolume =>
        (bounds.Center(wallHeight * 0.5f), new Vector3(bounds.width, wallHeight, bounds.depth));
}
