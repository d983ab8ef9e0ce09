namespace Kettlewick.Content.Island;

/// <summary>
/// One of the four lots of a town block: a house facing one of the lot's two streets, an optional fence along
/// the street sides with a gate before the door and one in the side run, a few crates and up to two trees in the yard.
/// </summary>
public static class LotPlanner
{
    /// <summary>Room left between a house and a lot's inner sides, so neighbouring houses keep a walkable lane.</summary>
    const float InnerGap = 1.4f;
    const float FenceInset = 0.15f;

    /// <summary>A lot of a block with its yard (the lot inside the pavements), the street sides and its house if it has one.</summary>
    public sealed record Lot(MapRect yard, MapSide front, MapSide side, HouseLayout? house);

    /// <summary>Lays the lot's house, if it gets one; the yard is dressed once every house of the block stands.</summary>
    public static Lot PlaceLot(IslandMap map, PlacementGrid grid, MapRect block, int column, int row, RandomSource random)
    {
        var t = map.settings.Town;
        float half = t.BlockSize * 0.5f, pave = StreetPlanner.PavementWidth;
        var lot = new MapRect(block.minX + column * half, block.minZ + row * half,
            block.minX + (column + 1) * half, block.minZ + (row + 1) * half);
        var streetX = column == 0 ? MapSide.West : MapSide.East;
        var streetZ = row == 0 ? MapSide.South : MapSide.North;
        var yard = lot.Shrink(streetX, pave).Shrink(streetZ, pave);
        bool frontOnZ = random.Value() < 0.5f;
        var front = frontOnZ ? streetZ : streetX;
        var side = frontOnZ ? streetX : streetZ;
        var house = random.Value() < t.EmptyLotChance ? null : PlaceHouse(map, grid, yard, front, side, random);
        return new Lot(yard, front, side, house);
    }

    /// <summary>The fence, crates and trees of a lot's yard, kept clear of everything already standing.</summary>
    public static void DressYard(IslandMap map, PlacementGrid grid, Lot lot, RandomSource random)
    {
        var yard = lot.yard;
        if (random.Value() < map.settings.Town.FenceChance) AddFence(map, grid, yard, lot.front, lot.side, lot.house, random);
        int crates = random.Range(lot.house == null ? 1 : 0, map.settings.Props.CratesPerYard + 1);
        for (int attempt = 0; crates > 0 && attempt < 12; attempt++)
        {
            int count = Math.Min(crates, random.Range(1, 4));
            if (PropBuilder.TryAddPile(map, grid, RandomSpot(yard, random), count, random)) crates -= count;
        }
        float reserve = map.settings.Trees.Spacing * 0.5f;
        for (int trees = random.Range(0, 3), attempt = 0; trees > 0 && attempt < 10; attempt++)
        {
            var spot = RandomSpot(yard, random);
            if (!grid.IsFreeCircle(spot, reserve + PlacementGrid.Clearance)) continue;
            NatureBuilder.AddTree(map, spot, random);
            grid.TakeCircle(spot, reserve);
            trees--;
        }
    }

    static Vector3 RandomSpot(MapRect yard, RandomSource random) =>
        new(random.Range(yard.minX + 1.5f, yard.maxX - 1.5f), 0f, random.Range(yard.minZ + 1.5f, yard.maxZ - 1.5f));

    static HouseLayout PlaceHouse(IslandMap map, PlacementGrid grid, MapRect yard, MapSide front, MapSide side, RandomSource random)
    {
        var h = map.settings.Houses;
        var room = yard.Shrink(front, h.Setback).Shrink(side, h.Setback).Shrink(front.Opposite(), InnerGap).Shrink(side.Opposite(), InnerGap);
        bool frontAlongX = front.RunsAlongX();
        float roomAlong = frontAlongX ? room.width : room.depth, roomDeep = frontAlongX ? room.depth : room.width;
        float width = MathF.Min(h.Width.Draw(random), roomAlong), depth = MathF.Min(h.Depth.Draw(random), roomDeep);
        float slack = roomAlong - width;
        float along = (frontAlongX ? room.minX : room.minZ) + random.Range(0f, slack);
        float frontEdge = room.Edge(front);
        float deepFrom = front is MapSide.South or MapSide.West ? frontEdge : frontEdge - depth;
        var bounds = frontAlongX
            ? new MapRect(along, deepFrom, along + width, deepFrom + depth)
            : new MapRect(deepFrom, along, deepFrom + depth, along + width);
        var house = HouseBuilder.Build(map, bounds, front, random);
        grid.Take(bounds.Expand(PlacementGrid.Clearance));
        map.lootSpots.Add(house.center);
        return house;
    }

    static void AddFence(IslandMap map, PlacementGrid grid, MapRect yard, MapSide front, MapSide side, HouseLayout? house, RandomSource random)
    {
        int tint = map.Tint(MapSurface.Fence, random);
        float gate = map.settings.Props.GateWidth;
        foreach (var run in (ReadOnlySpan<MapSide>)[front, side])
        {
            bool alongX = run.RunsAlongX();
            float from = alongX ? yard.minX : yard.minZ, to = alongX ? yard.maxX : yard.maxZ;
            float across = yard.Edge(run) - (run.Outward().X + run.Outward().Z) * FenceInset;
            float middle = random.Range(from + gate, to - gate);
            foreach (var door in house?.doors ?? [])
                if (door.side == run) middle = alongX ? door.center.X : door.center.Z;
            FenceBuilder.AddRun(map, grid, alongX, across, from, to, [middle], tint);
        }
    }
}
