namespace Kettlewick.Content.Island;

/// <summary>
/// What one sees in a house once its roof hides: a rug in the middle, a sofa against the back wall and a table
/// in a front corner away from the door. Pieces stand flush in corners, so they never close off a nook.
/// </summary>
public static class HouseFurniture
{
    static readonly Vector3 Sofa = new(1.8f, 0.6f, 0.85f), Table = new(0.95f, 0.75f, 0.95f);

    public static void Furnish(IslandMap map, HouseLayout house, RandomSource random)
    {
        var s = map.settings.Houses;
        var inside = house.bounds.Expand(-s.WallThickness);
        var (_, front) = house.doors[0];
        var back = front.Opposite();
        map.pieces.Add(MapPiece.Box(MapSurface.Rug, map.Tint(MapSurface.Rug, random), inside.Center(0.08f),
            new Vector3(inside.width * 0.5f, 0.02f, inside.depth * 0.5f)));

        // The sofa goes to the end of the back wall farther from a back door, the table to the front corner farther from the front door.
        float sofaEnd = FartherEnd(house, back, inside);
        AddPiece(map, inside, back, sofaEnd, Sofa, map.Tint(MapSurface.Furniture, random) % 3 + 1);
        AddPiece(map, inside, front, FartherEnd(house, front, inside), Table, 0);
    }

    // -1 for the low end of the wall on `side` (smaller x or z), +1 for the high end.
    static float FartherEnd(HouseLayout house, MapSide side, MapRect inside)
    {
        bool alongX = side.RunsAlongX();
        float middle = alongX ? inside.centerX : inside.centerZ;
        foreach (var (door, doorSide) in house.doors)
            if (doorSide == side) return (alongX ? door.X : door.Z) > middle ? -1f : 1f;
        return 1f;
    }

    // A piece of `size` (x along the wall, z into the room) flush with the wall on `side` and the end `end` of it.
    static void AddPiece(IslandMap map, MapRect inside, MapSide side, float end, Vector3 size, int tint)
    {
        bool alongX = side.RunsAlongX();
        var inward = -side.Outward();
        float wall = inside.Edge(side) + (inward.X + inward.Z) * size.Z * 0.5f;
        float along = end < 0f ? (alongX ? inside.minX : inside.minZ) + size.X * 0.5f : (alongX ? inside.maxX : inside.maxZ) - size.X * 0.5f;
        var center = alongX ? new Vector3(along, size.Y * 0.5f, wall) : new Vector3(wall, size.Y * 0.5f, along);
        var extent = alongX ? size : new Vector3(size.Z, size.Y, size.X);
        map.pieces.Add(MapPiece.Box(MapSurface.Furniture, tint, center, extent));
        map.obstacles.Add(MapObstacle.Box(center, extent));
    }
}
