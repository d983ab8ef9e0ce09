/*
 * Turns a rectangle and a front side into a finished house on the map. Build picks the doors
 * first, since the walls are cut round them and the furniture is placed by them, then adds walls,
 * floor, furniture and roof. Drawn parts go to the map's pieces and wall segments also to its
 * obstacles, while roof parts stay in the house's own list. One random stream feeds the steps in
 * turn, so reordering or adding draws changes the houses that a seed gives.
 */
namespace Kettlewick.Content.Island;

/// <summary>Lays out one house: four walls with door openings, a floor with furniture, a doorstep per door and a gabled roof.</summary>
public static class HouseBuilder
{
    public static HouseLayout Build(IslandMap map, MapRect bounds, MapSide front, RandomSource random)
    {
        var s = map.settings.Houses;
        var house = new HouseLayout(bounds, s.WallHeight, map.Tint(MapSurface.Wall, random), map.Tint(MapSurface.Roof, random));
        // The front door must be added first: HouseFurniture takes doors[0] as the front.
        AddDoor(house, front, random, s);
        if (random.Value() < s.BackDoorChance) AddDoor(house, front.Opposite(), random, s);
        foreach (var side in Enum.GetValues<MapSide>()) AddWall(map, house, side);
        AddFloor(map, house, random);
        HouseFurniture.Furnish(map, house, random);
        AddRoof(map, house, random);
        map.houses.Add(house);
        return house;
    }

    static void AddDoor(HouseLayout house, MapSide side, RandomSource random, HouseSettings s)
    {
        var b = house.bounds;
        float half = s.DoorWidth * 0.5f;
        // Keeps the opening 0.4 clear of the inner face of the crossing wall: a door 1.6 wide in
        // walls 0.2 thick stays 1.4 from each corner.
        float inset = s.WallThickness + half + 0.4f;
        bool alongX = side.RunsAlongX();
        float lo = (alongX ? b.minX : b.minZ) + inset, hi = (alongX ? b.maxX : b.maxZ) - inset;
        // On a wall too short for that inset the bounds cross, so the door goes to the middle and
        // no number is drawn.
        float along = lo < hi ? random.Range(lo, hi) : (lo + hi) * 0.5f;
        float wall = WallLine(b, side, s.WallThickness);
        house.doors.Add((alongX ? new Vector3(along, 0f, wall) : new Vector3(wall, 0f, along), side));
    }

    // South and north walls run the full width; west and east walls fit between them.
    static void AddWall(IslandMap map, HouseLayout house, MapSide side)
    {
        var s = map.settings.Houses;
        var b = house.bounds;
        float t = s.WallThickness;
        bool alongX = side.RunsAlongX();
        float from = alongX ? b.minX : b.minZ + t, to = alongX ? b.maxX : b.maxZ - t;
        float across = WallLine(b, side, t);
        // Doors are taken from low to high because each one closes the segment before it and moves
        // the start past its opening. A wall from 0 to 8 with a 1.6 door at 3 gives 0 to 2.2 and
        // 3.8 to 8.
        foreach (var door in house.doors.Where(d => d.side == side).OrderBy(d => alongX ? d.center.X : d.center.Z))
        {
            float cut = alongX ? door.center.X : door.center.Z;
            AddWallSegment(map, house, alongX, across, from, cut - s.DoorWidth * 0.5f);
            from = cut + s.DoorWidth * 0.5f;
            AddDoorstep(map, door.center, side);
        }
        AddWallSegment(map, house, alongX, across, from, to);
    }

    static void AddWallSegment(IslandMap map, HouseLayout house, bool alongX, float across, float from, float to)
    {
        // Drops slivers, and also the negative lengths left when an opening reaches past the end
        // of the wall.
        if (to - from < 0.05f) return;
        float t = map.settings.Houses.WallThickness, h = house.wallHeight, mid = (from + to) * 0.5f;
        var center = alongX ? new Vector3(mid, h * 0.5f, across) : new Vector3(across, h * 0.5f, mid);
        var size = alongX ? new Vector3(to - from, h, t) : new Vector3(t, h, to - from);
        map.pieces.Add(MapPiece.Box(MapSurface.Wall, house.wallTint, center, size));
        map.obstacles.Add(MapObstacle.Box(center, size));
    }

    // The middle line of the wall on a side.
    static float WallLine(MapRect b, MapSide side, float thickness)
    {
        var outward = side.Outward();
        // The outward components sum to +1 or -1, so the shift is always into the house: with
        // thickness 0.2, an edge at 10 facing up the axis gives 9.9 and one at 0 facing down gives
        // 0.1.
        return b.Edge(side) - (outward.X + outward.Z) * thickness * 0.5f;
    }

    static void AddDoorstep(IslandMap map, Vector3 door, MapSide side)
    {
        var s = map.settings.Houses;
        var outward = side.Outward();
        // The door's centre lies on the wall's middle line, so half the thickness plus half the
        // step's 0.9 depth starts the step at the outer face.
        float offset = s.WallThickness * 0.5f + 0.45f;
        var center = door + outward * offset + new Vector3(0f, 0.045f, 0f);
        var size = side.RunsAlongX() ? new Vector3(s.DoorWidth + 0.4f, 0.09f, 0.9f) : new Vector3(0.9f, 0.09f, s.DoorWidth + 0.4f);
        map.pieces.Add(MapPiece.Box(MapSurface.Stone, 0, center, size));
    }

    static void AddFloor(IslandMap map, HouseLayout house, RandomSource random)
    {
        var b = house.bounds;
        // Centred at half its thickness, the slab rests on the ground, which lets GroundCover
        // count the cells under it; the 0.05 trim keeps its edges inside the outer wall faces.
        map.pieces.Add(MapPiece.Box(MapSurface.Floor, map.Tint(MapSurface.Floor, random),
            b.Center(0.035f), new Vector3(b.width - 0.05f, 0.07f, b.depth - 0.05f)));
    }

    // The ridge runs along the longer side; a ridge beam caps it and some roofs carry a chimney.
    static void AddRoof(IslandMap map, HouseLayout house, RandomSource random)
    {
        var s = map.settings.Houses;
        var b = house.bounds;
        bool ridgeAlongX = b.width >= b.depth;
        float span = (ridgeAlongX ? b.depth : b.width) + 2f * s.RoofOverhang;
        float length = (ridgeAlongX ? b.width : b.depth) + 2f * s.RoofOverhang;
        // Half the span times the tangent of the pitch: a span of 8 at 45 degrees rises 4.
        float rise = span * 0.5f * MathF.Tan(s.RoofPitch * Mathf.Deg2Rad);
        // The prism is sized with its length along z, so a ridge along x needs a quarter turn.
        float yaw = ridgeAlongX ? 90f : 0f;
        var rotation = Rotation.Euler(0f, yaw, 0f);
        float eaves = house.wallHeight;
        house.roof.Add(new MapPiece(MapShape.Prism, MapSurface.Roof, house.roofTint,
            b.Center(eaves + rise * 0.5f), new Vector3(span, rise, length), rotation));
        house.roof.Add(new MapPiece(MapShape.Box, MapSurface.RoofRidge, 0,
            b.Center(eaves + rise), new Vector3(0.32f, 0.22f, length + 0.1f), rotation));
        if (random.Value() < 0.5f) return;
        float along = random.Range(-0.3f, 0.3f) * length, aside = span * 0.22f * (random.Value() < 0.5f ? -1f : 1f);
        var offset = ridgeAlongX ? new Vector3(along, 0f, aside) : new Vector3(aside, 0f, along);
        // Height of the roof surface under the chimney, falling evenly from ridge to eaves: 0.22
        // of the span aside leaves 0.56 of the rise. The 1.1 tall box centred 0.45 higher then
        // starts 0.1 below that surface.
        float baseHeight = eaves + rise * (1f - MathF.Abs(aside) / (span * 0.5f));
        house.roof.Add(MapPiece.Box(MapSurface.RoofRidge, 0, b.Center(baseHeight + 0.45f) + offset, new Vector3(0.6f, 1.1f, 0.6f)));
    }
}
