/*
 * Lays out one park block in an order that matters: paths, fountain and loot spot take their
 * ground in the grid first, and the trees then fill what is still free. The caller supplies the
 * block with its pavement included, and the planner works inside that border.
 */
namespace Kettlewick.Content.Island;

/// <summary>A park block: two crossing paths, a fountain where they meet, and trees in the four lawns.</summary>
public static class ParkPlanner
{
    const float PathWidth = 2f, BasinRadius = 1.7f, BasinHeight = 0.55f;

    public static void Plan(IslandMap map, PlacementGrid grid, MapRect block, RandomSource random)
    {
        var inner = block.Expand(-StreetPlanner.PavementWidth);
        var center = block.Center();
        foreach (var path in (ReadOnlySpan<MapRect>)[
            new(inner.minX, center.Z - PathWidth * 0.5f, inner.maxX, center.Z + PathWidth * 0.5f),
            new(center.X - PathWidth * 0.5f, inner.minZ, center.X + PathWidth * 0.5f, inner.maxZ)])
        {
            map.pieces.Add(MapPiece.Box(MapSurface.Path, 0, path.Center(0.025f), new Vector3(path.width, 0.05f, path.depth)));
            grid.Take(path);
        }
        AddFountain(map, grid, center);
        // Lies 3.2 from the centre on both axes, so it is past the basin and off both paths, whose
        // half width is 1. Taking a circle round it keeps trunks away.
        var lootSpot = center + new Vector3(BasinRadius + 1.5f, 0f, BasinRadius + 1.5f);
        map.lootSpots.Add(lootSpot);
        grid.TakeCircle(lootSpot, 1f);

        float spacing = map.settings.Trees.Spacing;
        var lawn = inner.Expand(-1.5f);
        // The limit of 60 attempts does not grow with PerPark, so a wide spacing or a small lawn
        // can leave the park with fewer trees.
        for (int planted = 0, attempt = 0; planted < map.settings.Trees.PerPark && attempt < 60; attempt++)
        {
            var spot = new Vector3(random.Range(lawn.minX, lawn.maxX), 0f, random.Range(lawn.minZ, lawn.maxZ));
            if (!grid.IsFreeCircle(spot, spacing * 0.5f)) continue;
            NatureBuilder.AddTree(map, spot, random);
            grid.TakeCircle(spot, spacing * 0.5f);
            planted++;
        }
    }

    static void AddFountain(IslandMap map, PlacementGrid grid, Vector3 center)
    {
        float d = BasinRadius * 2f;
        map.pieces.Add(new MapPiece(MapShape.Cylinder, MapSurface.Stone, 0, center + new Vector3(0f, BasinHeight * 0.5f, 0f),
            new Vector3(d, BasinHeight, d), Quaternion.Identity));
        // The water is a thin disc resting on the basin's top, from 0.55 to 0.57. It is 2.9 across
        // against the basin's 3.4, which leaves a stone rim of 0.25.
        map.pieces.Add(new MapPiece(MapShape.Cylinder, MapSurface.Sea, 0, center + new Vector3(0f, BasinHeight + 0.01f, 0f),
            new Vector3(d - 0.5f, 0.02f, d - 0.5f), Quaternion.Identity));
        map.pieces.Add(new MapPiece(MapShape.Cylinder, MapSurface.Stone, 0, center + new Vector3(0f, 0.8f, 0f),
            new Vector3(0.5f, 1.6f, 0.5f), Quaternion.Identity));
        map.obstacles.Add(MapObstacle.Circle(center + new Vector3(0f, BasinHeight * 0.5f, 0f), BasinRadius, BasinHeight));
        grid.TakeCircle(center, BasinRadius + PlacementGrid.Clearance);
    }
}
