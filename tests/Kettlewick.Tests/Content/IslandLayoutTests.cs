/*
 * Checks the generated island as data, without building a scene: repeatability, walkability,
 * streets, houses, roofs, start areas and loot. Most tests run over the sample seeds and share the
 * cached map, grid and regions from IslandSamples, so they must not modify them. Reachability is
 * judged by region label: one test proves there is a single region, and the others then take label
 * 0 to mean joined to the rest and -1 to mean blocked.
 */
using Kettlewick.Content.Island;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Tests.Content;

public class IslandLayoutTests
{
    [Fact]
    public void The_same_settings_make_the_same_island_and_another_seed_another()
    {
        var settings = IslandSamples.Get(0).Map.settings;
        // Generate is called directly because the cached sample would merely be compared with
        // itself. The lists are compared element by element, so the order of generation counts
        // too.
        var again = IslandGenerator.Generate(settings);
        var first = IslandSamples.Get(0).Map;
        Assert.Equal(first.pieces, again.pieces);
        Assert.Equal(first.obstacles, again.obstacles);
        Assert.Equal(first.houses.SelectMany(h => h.roof), again.houses.SelectMany(h => h.roof));
        Assert.Equal(first.houses.SelectMany(h => h.doors), again.houses.SelectMany(h => h.doors));

        var other = IslandGenerator.Generate(settings with { Seed = settings.Seed + 1 });
        Assert.NotEqual(first.obstacles, other.obstacles);
    }

    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void All_walkable_ground_is_one_region_over_most_of_the_land(int seed)
    {
        var (map, grid, regions) = IslandSamples.Get(seed);
        // A second region would be ground that cannot be reached from the first, such as a sealed
        // house or yard.
        Assert.Single(regions.regionSizes);
        int land = 0;
        for (int z = 0; z < grid.height; z++)
        for (int x = 0; x < grid.width; x++)
            if (map.coast.IsLand((x + 0.5f) * grid.cellSize, (z + 0.5f) * grid.cellSize)) land++;
        // Both counts are in grid cells, so the ratio does not depend on cell size. The upper
        // limit of 1 fails if more cells are walkable than have their centre on land.
        Assert.InRange(grid.walkableCount / (float)land, 0.75f, 1f);
    }

    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void Streets_are_clear_and_lead_to_roads_that_end_on_the_beach(int seed)
    {
        var (map, grid, regions) = IslandSamples.Get(seed);
        Assert.Equal(4, map.roadEnds.Count);
        Assert.All(map.roadEnds, end => Assert.True(map.coast.IsSand(end.X, end.Z), $"road end {end} is not on the sand"));
        Assert.All(map.roadEnds, end => Assert.Equal(0, regions.RegionAt(end)));

        // Seeding with the island's seed makes the 60 sampled points the same on each run, so a
        // failure can be repeated.
        var random = new RandomSource(seed);
        for (int i = 0; i < 60; i++)
        {
            var street = map.streets[random.Range(0, map.streets.Count)];
            // Points stay 1 unit inside the street's edges, so what stands along the border does
            // not count as blocking it.
            var point = new Vector3(random.Range(street.minX + 1f, street.maxX - 1f), 0f, random.Range(street.minZ + 1f, street.maxZ - 1f));
            Assert.True(regions.RegionAt(point) == 0, $"street point {point} is blocked");
        }
        foreach (var obstacle in map.obstacles)
        {
            // Gives the axis-aligned rectangle around the turned obstacle. A 4 by 2 box at 90
            // degrees becomes 2 by 4, and at 45 degrees about 4.24 by 4.24. Absolute values keep
            // the sides positive for any yaw. The rectangle can be larger than the obstacle
            // itself, so the check is on the strict side.
            float yaw = obstacle.yawDegrees * MathF.PI / 180f, cos = MathF.Abs(MathF.Cos(yaw)), sin = MathF.Abs(MathF.Sin(yaw));
            var footprint = MapRect.FromCenter(obstacle.center.X, obstacle.center.Z,
                obstacle.size.X * cos + obstacle.size.Z * sin, obstacle.size.X * sin + obstacle.size.Z * cos);
            Assert.DoesNotContain(map.streets, street => street.Overlaps(footprint));
        }

        // Sharing a region shows that a route exists; this also makes the pathfinder find one
        // between two road ends.
        var path = new NavPath();
        new NavPathfinder().FindPath(grid, map.roadEnds[0], map.roadEnds[1], path);
        Assert.False(path.error, path.errorLog);
    }

    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void Every_house_opens_onto_its_street_through_doors_in_otherwise_closed_walls(int seed)
    {
        var (map, _, regions) = IslandSamples.Get(seed);
        var h = map.settings.Houses;
        Assert.True(map.houses.Count >= 20, $"only {map.houses.Count} houses");
        foreach (var house in map.houses)
        {
            Assert.Equal(0, regions.RegionAt(house.center));
            Assert.NotEmpty(house.doors);
            foreach (var (door, side) in house.doors)
            {
                var outward = side.Outward();
                // Swapping the absolute X and Z of the outward direction gives the direction along
                // the wall: outward (0, 0, -1) gives along (1, 0, 0).
                var along = new Vector3(MathF.Abs(outward.Z), 0f, MathF.Abs(outward.X));
                // One unit out and one unit in must both be walkable and joined, so the doorway is
                // open on both sides.
                Assert.Equal(0, regions.RegionAt(door + outward));
                Assert.Equal(0, regions.RegionAt(door - outward));
                // Half the door's width plus 0.6 lands in the wall beside the opening. With a door
                // 1.2 wide that is 1.2 from its centre. Both sides must be blocked, or the opening
                // is wider than the door.
                Assert.Equal(-1, regions.RegionAt(door + along * (h.DoorWidth * 0.5f + 0.6f)));
                Assert.Equal(-1, regions.RegionAt(door - along * (h.DoorWidth * 0.5f + 0.6f)));
            }
            var (front, frontSide) = house.doors[0];
            // The first door is taken as the front one. Going out by the setback and the pavement
            // reaches the street's edge, and a further 1.5 puts the point on the street.
            var kerb = front + frontSide.Outward() * (h.Setback + StreetPlanner.PavementWidth + 1.5f);
            Assert.Contains(map.streets, street => street.Contains(kerb.X, kerb.Z));
        }
    }

    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void Every_roof_covers_its_house_from_the_top_of_the_walls(int seed)
    {
        foreach (var house in IslandSamples.Get(seed).Map.houses)
        {
            var roof = Assert.Single(house.roof, p => p.shape == MapShape.Prism);
            var spanAndLength = new Vector2(roof.size.X, roof.size.Z);
            // The prism's X is its span and its Z its length, so the footprint is ordered as short
            // side, long side. A house 10 wide and 7 deep gives (7, 10).
            var footprint = house.bounds.width >= house.bounds.depth
                ? new Vector2(house.bounds.depth, house.bounds.width)
                : new Vector2(house.bounds.width, house.bounds.depth);
            Assert.True(spanAndLength.X >= footprint.X && spanAndLength.Y >= footprint.Y, $"roof {spanAndLength} over {footprint}");
            // The centre less half the height is the prism's underside, which must meet the wall
            // tops without a gap.
            Assert.Equal(house.wallHeight, roof.center.Y - roof.size.Y * 0.5f, 3);
            var (center, size) = house.roofVolume;
            // The roof volume fills the space below the roof, from the floor to the wall tops, and
            // not the roof's own shape.
            Assert.Equal(house.bounds.Center(house.wallHeight * 0.5f), center);
            Assert.Equal(new Vector3(house.bounds.width, house.wallHeight, house.bounds.depth), size);
        }
    }

    // The area spawner spreads 32 start points over 6 x 5 cells of the area (10, 10, 204, 204), snapping each to the
    // nearest walkable point: every cell must have ground of its own joined to the rest.
    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void Every_cell_of_the_start_point_layout_has_joined_walkable_ground(int seed)
    {
        var (_, grid, regions) = IslandSamples.Get(seed);
        const float cellWidth = 34f, cellDepth = 40f;
        for (int row = 0; row < 5; row++)
        for (int column = 0; column < 6; column++)
        {
            var cell = new MapRect(10f + column * cellWidth, 10f + row * cellDepth, 10f + (column + 1) * cellWidth, 10f + (row + 1) * cellDepth);
            // The nearest point is sought from the cell's centre, as a spawned start point would
            // be snapped. It must not fall in a neighbouring cell, or two starts could crowd
            // together.
            Assert.True(grid.GetNearest(cell.Center(), out var nearest));
            Assert.True(cell.Contains(nearest.X, nearest.Z), $"nearest walkable point {nearest} is outside cell {cell}");
            Assert.Equal(0, regions.RegionAt(nearest));
            int walkable = 0, samples = 0;
            // Samples lie 1 unit apart at half-unit offsets: 34 by 40 gives 1360 a cell, of which
            // at least 272 must be walkable. The count of samples is raised in the loop header, so
            // blocked points are included.
            for (float z = cell.minZ + 0.5f; z < cell.maxZ; z += 1f)
            for (float x = cell.minX + 0.5f; x < cell.maxX; x += 1f, samples++)
                if (grid.IsWalkable(new Vector3(x, 0f, z))) walkable++;
            Assert.True(walkable >= samples / 5, $"cell {cell}: {walkable} of {samples} samples walkable");
        }
    }

    [Theory]
    [MemberData(nameof(IslandSamples.Seeds), MemberType = typeof(IslandSamples))]
    public void Everything_stands_on_dry_land_and_loot_spots_are_walkable(int seed)
    {
        var (map, _, regions) = IslandSamples.Get(seed);
        // Inland is the distance in from the coast, so centres must be more than 1 unit from the
        // water's side.
        Assert.All(map.obstacles, o => Assert.True(map.coast.Inland(o.center.X, o.center.Z) > 1f, $"obstacle at {o.center}"));
        Assert.NotEmpty(map.lootSpots);
        Assert.All(map.lootSpots, spot => Assert.Equal(0, regions.RegionAt(spot)));
    }
}
