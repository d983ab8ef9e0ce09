/*
 * Draws random spots over the whole map and keeps those that pass tests against the town, the
 * coast and the placement grid. Trees, rocks and piles run in turn on one grid and one random
 * source, so each pass sees the ground taken before it, and changing an early draw shifts all
 * later ones. The streets must be laid first, because the pile pass reads them from the map. Each
 * pass gives up after forty attempts per wanted item, so a crowded map simply gets fewer.
 */
namespace Kettlewick.Content.Island;

/// <summary>
/// The country round the town: woods that thin out into clearings, boulders on grass and sand, and crate piles
/// beside the roads and on the beach.
/// </summary>
public static class NatureScatter
{
    const float TownMargin = 3f;

    public static void Scatter(IslandMap map, PlacementGrid grid, RandomSource random)
    {
        PlantWoods(map, grid, random);
        PlaceRocks(map, grid, random);
        PlacePiles(map, grid, random);
    }

    static void PlantWoods(IslandMap map, PlacementGrid grid, RandomSource random)
    {
        var t = map.settings.Trees;
        var woods = new WoodsDensity(random, map.size);
        var town = map.town.bounds.Expand(TownMargin);
        // Each trunk reserves half the spacing. With spacing 4 it takes a circle of 2 and tests
        // one of 2.5, so trunks end up about 4.5 apart, give or take the cell grid.
        float inland = map.coast.shoreWidth + 1.5f, reserve = t.Spacing * 0.5f;
        for (int planted = 0, attempt = 0; planted < t.Count && attempt < t.Count * 40; attempt++)
        {
            var spot = new Vector3(random.Range(0f, map.size), 0f, random.Range(0f, map.size));
            if (town.Contains(spot.X, spot.Z) || map.coast.Inland(spot.X, spot.Z) < inland) continue;
            // With ClearingDensity 0.2, a spot where the woods give 0.5 is kept with chance 0.6.
            if (random.Value() > Mathf.Lerp(t.ClearingDensity, 1f, woods.At(spot.X, spot.Z))) continue;
            if (!grid.IsFreeCircle(spot, reserve)) continue;
            NatureBuilder.AddTree(map, spot, random);
            grid.TakeCircle(spot, reserve);
            planted++;
        }
    }

    static void PlaceRocks(IslandMap map, PlacementGrid grid, RandomSource random)
    {
        var r = map.settings.Rocks;
        var town = map.town.bounds.Expand(TownMargin);
        for (int placed = 0, attempt = 0; placed < r.Groups && attempt < r.Groups * 40; attempt++)
        {
            var spot = new Vector3(random.Range(0f, map.size), 0f, random.Range(0f, map.size));
            // Bounds the whole group: an outer rock sits 0.9 of the largest radius away and is at
            // most 0.7 of it in size, so it ends at 1.6, inside 2.
            float reach = r.Radius.max * 2f;
            if (town.Contains(spot.X, spot.Z) || map.coast.Inland(spot.X, spot.Z) < reach + 1f) continue;
            // Tests one clearance more than is taken below, which leaves a gap between this
            // group's reserve and ground already taken.
            if (!grid.IsFreeCircle(spot, reach + PlacementGrid.Clearance * 2f)) continue;
            int count = random.Range(1, r.MaxPerGroup + 1);
            float angle = random.Range(0f, MathF.Tau);
            for (int i = 0; i < count; i++)
            {
                float radius = r.Radius.Draw(random) * (i == 0 ? 1f : 0.7f);
                // The first rock stays in the middle; the next ones step round it by 2.1 radians,
                // about a third of a turn.
                var offset = i == 0 ? Vector3.Zero : new Vector3(MathF.Cos(angle + i * 2.1f), 0f, MathF.Sin(angle + i * 2.1f)) * r.Radius.max * 0.9f;
                NatureBuilder.AddRock(map, spot + offset, radius, random);
            }
            grid.TakeCircle(spot, reach + PlacementGrid.Clearance);
            placed++;
        }
    }

    // Half the piles go beside the roads out of town, half onto the beach.
    static void PlacePiles(IslandMap map, PlacementGrid grid, RandomSource random)
    {
        var p = map.settings.Props;
        var town = map.town.bounds.Expand(TownMargin);
        var roads = map.streets.Where(s => !map.town.bounds.Contains(s.centerX, s.centerZ)).ToList();
        for (int placed = 0, attempt = 0; placed < p.CratePiles && attempt < p.CratePiles * 40; attempt++)
        {
            Vector3 spot;
            // The count rises only on success, so a failed attempt tries the same kind of spot
            // again. Without roads, every candidate is drawn for the beach.
            if (placed % 2 == 0 && roads.Count > 0)
            {
                var road = roads[random.Range(0, roads.Count)];
                float side = (random.Value() < 0.5f ? -1f : 1f) * 3.2f;
                // The sign of side picks the road edge and half its size is the distance beyond
                // it: an edge at x = 10 gives 11.6.
                spot = road.width < road.depth
                    ? new Vector3((side < 0f ? road.minX : road.maxX) + side * 0.5f, 0f, random.Range(road.minZ, road.maxZ))
                    : new Vector3(random.Range(road.minX, road.maxX), 0f, (side < 0f ? road.minZ : road.maxZ) + side * 0.5f);
            }
            else
            {
                spot = new Vector3(random.Range(0f, map.size), 0f, random.Range(0f, map.size));
                float inland = map.coast.Inland(spot.X, spot.Z);
                if (inland < 2.5f || inland > map.coast.shoreWidth) continue;
            }
            if (town.Contains(spot.X, spot.Z) || map.coast.Inland(spot.X, spot.Z) < 2.5f) continue;
            // One to three props, as the upper bound is exclusive. TryAddPile tests and takes the
            // ground itself.
            if (PropBuilder.TryAddPile(map, grid, spot, random.Range(1, 4), random)) placed++;
        }
    }
}
