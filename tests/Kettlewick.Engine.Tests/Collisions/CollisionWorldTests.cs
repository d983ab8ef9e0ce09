/*
 * Checks the collision world's ray and overlap queries, largely against brute force. Scatter fills
 * a world and a parallel list with the same shapes; the large tests then send random queries to
 * the world and compare the answers with a loop over the list. The smaller tests use a few
 * hand-placed shapes to pin down filtering, degenerate rays, moving and removing, and single
 * reporting. Random generators have fixed seeds, so a failure repeats.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class CollisionWorldTests
{
    /// <summary>
    /// All layer bits set, triggers included.
    /// </summary>
    private static readonly QueryFilter Everything = new(~0, true);

    /// <summary>A scattered world over far-apart regions (negative and huge coordinates, one floor wider than the grid likes).</summary>
    private static (CollisionWorld world, List<CollisionShape> shapes) Scatter(int seed)
    {
        var random = new System.Random(seed);
        var world = new CollisionWorld();
        var shapes = new List<CollisionShape>();
        void Add(CollisionShape shape, bool isStatic)
        {
            // Proxy ids must match list positions, because the overlap test uses an index into the
            // list as the expected id.
            Assert.Equal(shapes.Count, world.Add(shape, 0, false, isStatic));
            shapes.Add(shape);
        }
        Add(CollisionShape.Box(new(112, -0.5f, 112), new(224, 1, 224), YawRotation.Identity), true);
        float[] regions = { 0f, -3000f, 1e6f };
        for (int i = 0; i < 600; i++)
        {
            float origin = regions[i % regions.Length];
            var center = new Vector3(origin + (float)random.NextDouble() * 224f, (float)random.NextDouble() * 4f, origin + (float)random.NextDouble() * 224f);
            float size = 0.3f + (float)random.NextDouble() * 6f;
            // The same remainder picks the region and the kind of shape: spheres lie near 0,
            // capsules near -3000 and boxes near 1e6, apart from the floor.
            CollisionShape shape = (i % 3) switch
            {
                0 => CollisionShape.Sphere(center, size * 0.5f),
                1 => CollisionShape.Capsule(center, size * 0.3f, size * 1.5f),
                _ => CollisionShape.Box(center, new(size, size * 0.5f, size * 2f), YawRotation.FromRadians((float)random.NextDouble() * 6.28f)),
            };
            // Every fourth shape is added as moving, so queries have to combine static and moving
            // proxies.
            Add(shape, i % 4 != 0);
        }
        world.RebuildMoving();
        return (world, shapes);
    }

    [Fact]
    public void Raycast_through_the_grid_agrees_with_testing_every_shape()
    {
        var (world, shapes) = Scatter(11);
        var random = new System.Random(5);
        float[] regions = { 0f, -3000f, 1e6f };
        for (int i = 0; i < 600; i++)
        {
            float region = regions[i % regions.Length];
            // Origins reach 18 units beyond the 224-unit region on each side, so some rays start
            // outside the shapes and enter.
            var origin = new Vector3(region + (float)random.NextDouble() * 260f - 18f, (float)random.NextDouble() * 6f, region + (float)random.NextDouble() * 260f - 18f);
            // The vertical part lies between -0.21 and 0.09, so rays stay fairly flat and cross
            // much of the region.
            var direction = new Vector3((float)random.NextDouble() - 0.5f, ((float)random.NextDouble() - 0.7f) * 0.3f, (float)random.NextDouble() - 0.5f);
            // Every fifth ray is endless, so the search must also stop without a distance limit.
            float maxDistance = i % 5 == 0 ? float.PositiveInfinity : (float)random.NextDouble() * 150f;
            // The brute-force cast gets a unit vector but the world gets the raw direction, so the
            // distances agree only if the world measures in units of length and not in multiples
            // of the direction.
            Vector3 unit = Vector3.Normalize(direction);

            float expected = float.PositiveInfinity;
            int expectedCount = 0;
            foreach (CollisionShape shape in shapes)
                if (ShapeRaycast.Cast(shape, origin, unit, maxDistance, out float d, out _))
                {
                    expected = MathF.Min(expected, d);
                    expectedCount++;
                }

            bool hit = world.Raycast(origin, direction, maxDistance, Everything, out ProxyHit nearest);
            var all = new List<ProxyHit>();
            int count = world.RaycastAll(origin, direction, maxDistance, Everything, all);

            Assert.Equal(expectedCount > 0, hit);
            // Equal counts also rule out a shape reported twice because the ray met it in several
            // cells.
            Assert.Equal(expectedCount, count);
            if (hit)
            {
                Assert.Equal(expected, nearest.Distance, 3);
                Assert.Equal(expected, all[0].Distance, 3);
                // RaycastAll must return its hits sorted from near to far.
                Assert.True(all.Zip(all.Skip(1)).All(pair => pair.First.Distance <= pair.Second.Distance));
            }
        }
    }

    [Fact]
    public void OverlapSphere_agrees_with_testing_every_shape()
    {
        var (world, shapes) = Scatter(3);
        var random = new System.Random(9);
        var found = new List<int>();
        for (int i = 0; i < 300; i++)
        {
            float region = i % 2 == 0 ? 0f : 1e6f;
            var center = new Vector3(region + (float)random.NextDouble() * 224f, (float)random.NextDouble() * 3f, region + (float)random.NextDouble() * 224f);
            // The first query's radius of 400 exceeds the region's diagonal of about 317, so it
            // covers a whole region at once; the others stay below 8.
            float radius = i == 0 ? 400f : (float)random.NextDouble() * 8f;
            var expected = Enumerable.Range(0, shapes.Count)
                .Where(id => Vector3.Distance(shapes[id].ClosestPoint(center), center) <= radius)
                .ToList();

            found.Clear();
            world.OverlapSphere(center, radius, Everything, found);

            // The expected ids are ascending, so the found ones are sorted first; their order is
            // free, but a duplicate fails.
            Assert.Equal(expected, found.Order());
        }
    }

    [Fact]
    public void Layer_mask_and_trigger_choice_filter_queries()
    {
        var world = new CollisionWorld();
        // The three shapes lie behind one another along +z, and each filter below takes away the
        // nearest one left, so the next must be hit.
        int trigger = world.Add(CollisionShape.Sphere(new(0, 0, 5), 1), 0, true, true);
        int wallOnLayer8 = world.Add(CollisionShape.Box(new(0, 0, 10), new(4, 4, 1), YawRotation.Identity), 8, false, true);
        int farWall = world.Add(CollisionShape.Box(new(0, 0, 20), new(4, 4, 1), YawRotation.Identity), 0, false, false);

        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, Everything, out ProxyHit hit));
        Assert.Equal(trigger, hit.Proxy);
        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, new QueryFilter(~0, false), out hit));
        Assert.Equal(wallOnLayer8, hit.Proxy);
        // Clears only the bit of layer 8, so the ray passes that wall.
        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, new QueryFilter(~(1 << 8), false), out hit));
        Assert.Equal(farWall, hit.Proxy);
        Assert.False(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, new QueryFilter(1 << 3, true), out _));

        var found = new List<int>();
        // The sphere spans z = 5 to 10 and touches both the trigger and the wall, so only the mask
        // keeps the trigger out.
        world.OverlapSphere(new(0, 0, 7.5f), 2.5f, new QueryFilter(1 << 8, true), found);
        Assert.Equal(new[] { wallOnLayer8 }, found);
    }

    /// <summary>
    /// In turn: no direction, a negative and a NaN distance, then a NaN and an infinite direction.
    /// The sphere lies straight along +z, so a valid ray that way would hit it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 100f)]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 1f, float.NaN)]
    [InlineData(float.NaN, 0f, 1f, 100f)]
    [InlineData(0f, 0f, float.PositiveInfinity, 100f)]
    public void Degenerate_rays_hit_nothing(float dx, float dy, float dz, float maxDistance)
    {
        var world = new CollisionWorld();
        world.Add(CollisionShape.Sphere(new(0, 0, 5), 1), 0, false, true);

        Assert.False(world.Raycast(Vector3.Zero, new Vector3(dx, dy, dz), maxDistance, Everything, out _));
        Assert.Equal(0, world.RaycastAll(Vector3.Zero, new Vector3(dx, dy, dz), maxDistance, Everything, new List<ProxyHit>()));
    }

    [Fact]
    public void Moved_and_removed_proxies_are_found_only_where_they_are()
    {
        var world = new CollisionWorld();
        int wall = world.Add(CollisionShape.Box(new(0, 0, 10), new(4, 4, 1), YawRotation.Identity), 0, false, true);
        int mover = world.Add(CollisionShape.Sphere(new(0, 0, 5), 1), 0, false, false);
        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, Everything, out ProxyHit hit));
        Assert.Equal(mover, hit.Proxy);

        world.SetShape(mover, CollisionShape.Sphere(new(40, 0, 5), 1));
        // Called after the moving proxy's shape changes; the static wall's change below is found
        // without it.
        world.RebuildMoving();
        world.SetShape(wall, CollisionShape.Box(new(0, 0, 30), new(4, 4, 1), YawRotation.Identity));
        Assert.True(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, Everything, out hit));
        // The wall is 1 thick, so its near face is at 30 - 0.5. The mover no longer blocks this
        // ray.
        Assert.Equal((wall, 29.5f), (hit.Proxy, hit.Distance));
        Assert.True(world.Raycast(new(40, 0, 0), Vector3.UnitZ, 100, Everything, out hit));
        Assert.Equal(mover, hit.Proxy);

        world.Remove(mover);
        world.Remove(wall);
        Assert.False(world.Raycast(new(40, 0, 0), Vector3.UnitZ, 100, Everything, out _));
        Assert.False(world.Raycast(Vector3.Zero, Vector3.UnitZ, 100, Everything, out _));
        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void Overlapping_reports_each_proxy_once_however_many_cells_it_covers()
    {
        var world = new CollisionWorld();
        // Spans -5 to 25 on x and z, while the query box spans -6 to 14. The small sphere lies
        // inside that box and the one at 50 lies outside.
        int big = world.Add(CollisionShape.Box(new(10, 0, 10), new(30, 1, 30), YawRotation.Identity), 0, false, true);
        int small = world.Add(CollisionShape.Sphere(new(3, 0, 3), 0.5f), 0, false, false);
        world.Add(CollisionShape.Sphere(new(50, 0, 50), 0.5f), 0, false, false);

        var found = new List<int>();
        world.Overlapping(new Bounds(new(4, 0, 4), new(20, 2, 20)), found);

        // A proxy listed once per cell would make the list longer than two.
        Assert.Equal(new[] { big, small }, found.Order());
    }
}
