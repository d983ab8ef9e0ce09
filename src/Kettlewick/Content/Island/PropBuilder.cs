namespace Kettlewick.Content.Island;

/// <summary>Crates (some stacked) and barrels, alone or in tight piles.</summary>
public static class PropBuilder
{
    const float BarrelRadius = 0.4f, BarrelHeight = 1.05f;

    /// <summary>
    /// A pile of one to four props on a 2 x 2 pattern around <paramref name="center"/>, turned by a quarter
    /// turn at random; nothing is laid unless the pile and the room around it are free.
    /// </summary>
    public static bool TryAddPile(IslandMap map, PlacementGrid grid, Vector3 center, int count, RandomSource random)
    {
        var p = map.settings.Props;
        float step = p.CrateSize + 0.06f;
        var footprint = MapRect.FromCenter(center.X, center.Z, step * 2f, step * 2f);
        if (count <= 0 || !grid.IsFree(footprint.Expand(PlacementGrid.Clearance))) return false;
        grid.Take(footprint.Expand(PlacementGrid.Clearance));
        int first = random.Range(0, 4);
        // Cells in turn around the square, so any run of them is a row or an L, never a ring.
        ReadOnlySpan<(float x, float z)> cells = [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)];
        for (int i = 0; i < Math.Min(count, 4); i++)
        {
            var (x, z) = cells[(first + i) % 4];
            var spot = center + new Vector3(x * step, 0f, z * step);
            if (random.Value() < p.BarrelShare) AddBarrel(map, spot, random);
            else AddCrate(map, spot, random);
        }
        map.lootSpots.Add(center + new Vector3(0f, 0f, step + 1f));
        return true;
    }

    static void AddCrate(IslandMap map, Vector3 spot, RandomSource random)
    {
        var p = map.settings.Props;
        float size = p.CrateSize, yaw = random.Range(-8f, 8f);
        int tint = map.Tint(MapSurface.Crate, random);
        map.pieces.Add(MapPiece.Box(MapSurface.Crate, tint, spot + new Vector3(0f, size * 0.5f, 0f), new Vector3(size), yaw));
        bool stacked = random.Value() < p.StackChance;
        if (stacked)
        {
            float top = size * 0.8f;
            map.pieces.Add(MapPiece.Box(MapSurface.Crate, map.Tint(MapSurface.Crate, random),
                spot + new Vector3(0f, size + top * 0.5f, 0f), new Vector3(top), yaw + random.Range(10f, 35f)));
        }
        map.obstacles.Add(MapObstacle.Box(spot + new Vector3(0f, size * 0.5f, 0f), new Vector3(size, stacked ? size * 1.8f : size, size), yaw));
    }

    static void AddBarrel(IslandMap map, Vector3 spot, RandomSource random)
    {
        var center = spot + new Vector3(0f, BarrelHeight * 0.5f, 0f);
        map.pieces.Add(new MapPiece(MapShape.Cylinder, MapSurface.Barrel, map.Tint(MapSurface.Barrel, random),
            center, new Vector3(BarrelRadius * 2f, BarrelHeight, BarrelRadius * 2f), Quaternion.Identity));
        map.obstacles.Add(MapObstacle.Circle(center, BarrelRadius, BarrelHeight));
    }
}
