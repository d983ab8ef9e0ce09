/*
 * Turns the town grid into street, line and pavement pieces, then extends the middle streets
 * towards the coast. Streets and roads both go through AddStreet, which draws the piece, lists the
 * rectangle on the map and takes its ground, so later planners keep off it. NatureScatter finds
 * the roads in that same list by their centres lying outside the town. Nothing here tests whether
 * ground is free, so the layout has to come before anything that must avoid it.
 */
namespace Kettlewick.Content.Island;

/// <summary>
/// The town's street grid with dashed middle lines, pavements round every block, and the four roads that leave
/// the town along its middle streets and run to the beach.
/// </summary>
public static class StreetPlanner
{
    const float StreetTop = 0.04f, LineLength = 1.6f, LineGap = 1.4f, LineWidth = 0.16f;
    /// <summary>
    /// Shared with ParkPlanner, which shrinks its block by this width to stay inside the pavement.
    /// </summary>
    public const float PavementWidth = 1.2f;

    public static void Lay(IslandMap map, PlacementGrid grid)
    {
        var town = map.town;
        var t = map.settings.Town;
        for (int i = 0; i <= t.BlocksX; i++) AddStreet(map, grid, town.StreetAlongZ(i));
        for (int i = 0; i <= t.BlocksZ; i++) AddStreet(map, grid, town.StreetAlongX(i));
        for (int bx = 0; bx < t.BlocksX; bx++)
        for (int bz = 0; bz < t.BlocksZ; bz++)
        {
            var block = town.Block(bx, bz);
            // Each block draws the lines on its low-z and low-x sides, and the last row and column
            // add the far sides. Every stretch is thus marked once (12 lines for 2 x 2 blocks),
            // and crossings stay bare.
            AddLine(map, true, town.StreetAlongX(bz).centerZ, block.minX, block.maxX);
            AddLine(map, false, town.StreetAlongZ(bx).centerX, block.minZ, block.maxZ);
            if (bx == t.BlocksX - 1) AddLine(map, false, town.StreetAlongZ(bx + 1).centerX, block.minZ, block.maxZ);
            if (bz == t.BlocksZ - 1) AddLine(map, true, town.StreetAlongX(bz + 1).centerZ, block.minX, block.maxX);
            AddPavement(map, grid, block);
        }
        // Integer division: 4 blocks give street 2 of 0 to 4, the exact middle; 3 blocks give
        // street 1 of 0 to 3, just below it.
        var alongZ = town.StreetAlongZ(t.BlocksX / 2);
        var alongX = town.StreetAlongX(t.BlocksZ / 2);
        AddRoad(map, grid, alongZ, MapSide.South);
        AddRoad(map, grid, alongZ, MapSide.North);
        AddRoad(map, grid, alongX, MapSide.West);
        AddRoad(map, grid, alongX, MapSide.East);
    }

    static void AddStreet(IslandMap map, PlacementGrid grid, MapRect rect)
    {
        map.pieces.Add(MapPiece.Box(MapSurface.Street, 0, rect.Center(StreetTop * 0.5f), new Vector3(rect.width, StreetTop, rect.depth)));
        map.streets.Add(rect);
        grid.Take(rect);
    }

    // Extends a town street from the town's edge on `side` while both road edges stay clear of the waterline's half of the sand.
    static void AddRoad(IslandMap map, PlacementGrid grid, MapRect street, MapSide side)
    {
        var coast = map.coast;
        // A side that runs along x is left by a road that runs along z.
        bool alongZ = side.RunsAlongX();
        var dir = side.Outward();
        var lateral = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        float halfWidth = (alongZ ? street.width : street.depth) * 0.5f;
        var origin = alongZ ? new Vector3(street.centerX, 0f, street.Edge(side)) : new Vector3(street.Edge(side), 0f, street.centerZ);
        bool Clear(float length)
        {
            var middle = origin + dir * length;
            var a = middle + lateral * halfWidth;
            var b = middle - lateral * halfWidth;
            return coast.Inland(a.X, a.Z) >= coast.shoreWidth * 0.5f && coast.Inland(b.X, b.Z) >= coast.shoreWidth * 0.5f;
        }
        // Grows in whole units, testing one unit ahead, so the road ends at the last length that
        // passed. The map size bounds the loop.
        float length = 0f;
        while (length < map.size && Clear(length + 1f)) length += 1f;
        var end = origin + dir * length;
        // South and west roads run towards lower coordinates, hence the min and max. Origin and
        // end lie on the middle line, so the rectangle has no width until the street's own edges
        // are put in.
        var rect = new MapRect(MathF.Min(origin.X, end.X), MathF.Min(origin.Z, end.Z), MathF.Max(origin.X, end.X), MathF.Max(origin.Z, end.Z));
        rect = alongZ ? rect with { minX = street.minX, maxX = street.maxX } : rect with { minZ = street.minZ, maxZ = street.maxZ };
        AddStreet(map, grid, rect);
        AddLine(map, !alongZ, alongZ ? street.centerX : street.centerZ, (alongZ ? rect.minZ : rect.minX) + 1f, (alongZ ? rect.maxZ : rect.maxX) - 1f);
        map.roadEnds.Add(end);
    }

    /// <summary>Dashes along x (<paramref name="alongX"/>) or z at <paramref name="across"/>, centred between from and to.</summary>
    static void AddLine(IslandMap map, bool alongX, float across, float from, float to)
    {
        float pitch = LineLength + LineGap;
        // A run of n dashes needs 3n - 1.4 units, as the last has no gap after it. A length of 20
        // gives 7 dashes filling 19.6, the first centred 1.0 from the start; a stretch shorter
        // than one dash gives none.
        int count = (int)((to - from + LineGap) / pitch);
        float first = (from + to) * 0.5f - (count * pitch - LineGap) * 0.5f + LineLength * 0.5f;
        for (int i = 0; i < count; i++)
        {
            float along = first + i * pitch;
            var center = alongX ? new Vector3(along, StreetTop + 0.006f, across) : new Vector3(across, StreetTop + 0.006f, along);
            var size = alongX ? new Vector3(LineLength, 0.012f, LineWidth) : new Vector3(LineWidth, 0.012f, LineLength);
            map.pieces.Add(MapPiece.Box(MapSurface.StreetLine, 0, center, size));
        }
    }

    static void AddPavement(IslandMap map, PlacementGrid grid, MapRect block)
    {
        const float h = 0.1f, w = PavementWidth;
        // The first two strips run the full width and own the corners; the other two are shortened
        // at both ends so that none overlap. A block of 20 gets two strips of 20 and two of 17.6.
        Span<MapRect> strips =
        [
            new(block.minX, block.minZ, block.maxX, block.minZ + w),
            new(block.minX, block.maxZ - w, block.maxX, block.maxZ),
            new(block.minX, block.minZ + w, block.minX + w, block.maxZ - w),
            new(block.maxX - w, block.minZ + w, block.maxX, block.maxZ - w),
        ];
        foreach (var strip in strips)
        {
            map.pieces.Add(MapPiece.Box(MapSurface.Stone, 0, strip.Center(h * 0.5f), new Vector3(strip.width, h, strip.depth)));
            grid.Take(strip);
        }
    }
}
