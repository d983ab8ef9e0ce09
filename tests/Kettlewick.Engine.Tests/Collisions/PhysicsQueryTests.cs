/*
 * Checks rays, sphere casts and overlap queries against colliders placed at known spots, so that
 * expected distances can be worked out by hand from a default radius or half size of 0.5. Make
 * builds an object with one collider, and a query finds it without a tick. The tests that move a
 * static collider tick the engine before querying it. Others cover bad input, negative sizes,
 * scaling and switching colliders off.
 */
using System.Numerics;
using Kettlewick.Engine;
using PhysicsQueries = Kettlewick.Engine.Collisions.Physics;

namespace Kettlewick.Engine.Tests.Collisions;

public class PhysicsQueryTests
{
    /// <summary>
    /// Returns the collider rather than its object, since queries report colliders; callers reach
    /// the object through gameObject.
    /// </summary>
    private static T Make<T>(string name, Vector3 position, int layer = 0, bool trigger = false) where T : Collider, new()
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var collider = go.AddComponent<T>();
        collider.isTrigger = trigger;
        return collider;
    }

    [Fact]
    public void Raycast_reports_collider_point_normal_and_honours_mask_and_triggers()
    {
        using var engine = EngineInstance.Create();
        // The three stand in line on the z axis, so each filter below uncovers the next one: the
        // trigger, then layer 8, then the pillar.
        var zone = Make<SphereCollider>("Zone", new Vector3(0, 0, 5), trigger: true);
        var crate = Make<BoxCollider>("Crate", new Vector3(0, 0, 10), layer: 8);
        var pillar = Make<CapsuleCollider>("Pillar", new Vector3(0, 0, 15));

        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit));
        Assert.Same(zone, hit.collider);
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, PhysicsQueries.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Same(crate, hit.collider);
        // The crate's near face is at 10 - 0.5 = 9.5, and its normal points back at the ray.
        Assert.Equal(new Vector3(0, 0, 9.5f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.Equal(9.5f, hit.distance);
        Assert.Same(crate.transform, hit.transform);
        // The mask has every bit but layer 8, so the ray passes through the crate.
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, ~(1 << 8), QueryTriggerInteraction.Ignore));
        Assert.Same(pillar, hit.collider);
        // The pillar's surface begins at 15 - 0.5 = 14.5, beyond the limit of 14.
        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, 14f, ~(1 << 8), QueryTriggerInteraction.Ignore));

        // Changes the default for queries that do not say how to treat triggers; an explicit
        // Collide still finds the zone.
        PhysicsQueries.queriesHitTriggers = false;
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(crate, hit.collider);
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, PhysicsQueries.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Same(zone, hit.collider);

        // The comparison is by position, so RaycastAll must return the hits nearest first.
        Assert.Equal(new Collider[] { zone, crate, pillar }, PhysicsQueries.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, PhysicsQueries.AllLayers, QueryTriggerInteraction.Collide).Select(h => h.collider));
        var buffer = new RaycastHit[2];
        // Three colliders lie on the ray but the buffer holds two: the count stops at 2 and the
        // nearest two are kept.
        Assert.Equal(2, PhysicsQueries.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, buffer, 100f, PhysicsQueries.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Same(crate, buffer[1].collider);
    }

    /// <summary>
    /// A zero direction, a negative length and a NaN length must each give a plain miss, without an
    /// exception or a log entry.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 100f)]
    [InlineData(0f, 0f, 1f, -3f)]
    [InlineData(0f, 0f, 1f, float.NaN)]
    public void Bad_rays_and_casts_hit_nothing(float dx, float dy, float dz, float maxDistance)
    {
        using var engine = EngineInstance.Create();
        // Lies on the path of a valid ray, so a miss is due to the bad argument.
        Make<SphereCollider>("Target", new Vector3(0, 0, 5));
        var direction = new Vector3(dx, dy, dz);

        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, direction, out _, maxDistance));
        Assert.False(PhysicsQueries.SphereCast(Vector3.Zero, 0.5f, direction, out _, maxDistance));
        Assert.Empty(PhysicsQueries.RaycastAll(Vector3.Zero, direction, maxDistance));
        // The row's negative length doubles as a radius; the other rows use NaN, because NaN < 0
        // is false.
        Assert.Empty(PhysicsQueries.OverlapSphere(Vector3.Zero, maxDistance < 0 ? maxDistance : float.NaN));
        Assert.Empty(engine.Log.Entries);
    }

    [Fact]
    public void OverlapSphere_and_SphereCast_find_what_the_sphere_meets()
    {
        using var engine = EngineInstance.Create();
        var near = Make<SphereCollider>("Near", new Vector3(2, 0, 0));
        var wall = Make<BoxCollider>("Wall", new Vector3(0, 0, 6));
        wall.size = new Vector3(10, 2, 1);
        Make<SphereCollider>("Far", new Vector3(0, 0, -20));

        // Near's surface is exactly 1.5 away, so merely touching counts as an overlap.
        Assert.Equal(new Collider[] { near }, PhysicsQueries.OverlapSphere(Vector3.Zero, 1.5f));
        var buffer = new Collider[4];
        // Near is about 3.61 - 0.5 = 3.11 away and the wall 2.5, both within 3.2; Far is not.
        Assert.Equal(2, PhysicsQueries.OverlapSphereNonAlloc(new Vector3(0, 0, 3), 3.2f, buffer));

        Assert.True(PhysicsQueries.SphereCast(new Vector3(-3, 0, 0), 1f, Vector3.UnitZ, out RaycastHit hit, 20f));
        Assert.Same(wall, hit.collider);
        // The sphere's centre stops one radius before the wall's face: 5.5 - 1 = 4.5. The reported
        // point lies on the face itself.
        Assert.Equal(4.5f, hit.distance, 3);
        Assert.Equal(new Vector3(-3, 0, 5.5f), hit.point);
    }

    [Fact]
    public void Negative_sizes_count_as_their_absolute_value_and_log_one_error()
    {
        using var engine = EngineInstance.Create();
        var sphere = Make<SphereCollider>("Sphere", Vector3.Zero);
        sphere.radius = -2f;
        sphere.radius = -3f;
        var box = Make<BoxCollider>("Box", new Vector3(20, 0, 0));
        // Two bad components in one assignment: -4 becomes 4 and NaN becomes 0.
        box.size = new Vector3(-4, 2, float.NaN);

        Assert.Equal(3f, sphere.radius);
        Assert.Equal(new Vector3(4, 2, 0), box.size);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 0, -10), Vector3.UnitZ, out RaycastHit hit));
        // From z = -10 to the surface at -3, which shows that queries use the corrected radius.
        Assert.Equal(7f, hit.distance, 3);
        // One error for each collider, although the sphere was given a negative radius twice.
        Assert.Equal(2, engine.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Scale_and_yaw_shape_the_collider()
    {
        using var engine = EngineInstance.Create();
        var box = Make<BoxCollider>("Box", new Vector3(10, 0, 10));
        box.transform.localScale = new Vector3(4, 1, 1);
        // The yaw turns the long local x axis onto world z, so the box spans 8 to 12 there and
        // just 9.5 to 10.5 in x.
        box.transform.rotation = Rotation.Euler(0, 90, 0);
        var sphere = Make<SphereCollider>("Sphere", new Vector3(30, 0, 0));
        // A sphere stays round by taking the largest scale, 0.5 * 3 = 1.5, while its centre offset
        // is scaled per axis, 1 * 2 = 2 along z.
        sphere.transform.localScale = new Vector3(1, 3, 2);
        sphere.center = new Vector3(0, 0, 1);

        ShapeContactTests.AssertClose(new Vector3(9.5f, -0.5f, 8), box.bounds.min);
        ShapeContactTests.AssertClose(new Vector3(10.5f, 0.5f, 12), box.bounds.max);
        ShapeContactTests.AssertClose(new Vector3(10, 0, 12), box.ClosestPoint(new Vector3(10, 0, 20)));
        ShapeContactTests.AssertClose(new Vector3(30, 0, 2), sphere.bounds.center);
        ShapeContactTests.AssertClose(new Vector3(1.5f, 1.5f, 1.5f), sphere.bounds.extents);
    }

    [Fact]
    public void Static_colliders_are_found_where_they_were_moved_and_not_while_disabled()
    {
        using var engine = EngineInstance.Create();
        var post = Make<CapsuleCollider>("Post", new Vector3(0, 1, 5));

        post.transform.position = new Vector3(0, 1, 12);
        engine.Tick(0.02f);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal(11.5f, hit.distance, 3);

        // Disabling and deactivating are checked without a tick, so both must take effect on
        // queries at once.
        post.enabled = false;
        Assert.False(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ));
        post.enabled = true;
        post.gameObject.SetActive(false);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ));
        post.gameObject.SetActive(true);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ));
        EngineObject.Destroy(post.gameObject);
        engine.Tick(0.02f);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ));
        Assert.Equal(0, PhysicsWorld.Current.colliderCount);
    }

    /// <summary>
    /// Ways in which a static collider's stored place can go stale. Each case moves the post from z
    /// = 5 to z = 12, so one pair of checks serves them all.
    /// </summary>
    public enum PlacementChange { ParentMoved, MovedWhileDisabled, MovedAfterLosingItsBody, MovedTwiceInOneStep }

    [Theory]
    [InlineData(PlacementChange.ParentMoved)]
    [InlineData(PlacementChange.MovedWhileDisabled)]
    [InlineData(PlacementChange.MovedAfterLosingItsBody)]
    [InlineData(PlacementChange.MovedTwiceInOneStep)]
    public void Static_colliders_are_rehashed_after_every_kind_of_placement_change(PlacementChange change)
    {
        using var engine = EngineInstance.Create();
        var holder = new GameObject("Holder");
        var post = Make<CapsuleCollider>("Post", new Vector3(0, 1, 5));
        post.transform.SetParent(holder.transform, worldPositionStays: true);
        var mover = change == PlacementChange.ParentMoved ? holder.transform : post.transform;
        // Settles the post at its old place first, so that there is a stored position to go stale.
        engine.Tick(0.02f);

        switch (change)
        {
            case PlacementChange.MovedWhileDisabled:
                post.enabled = false;
                engine.Tick(0.02f);
                mover.position = new Vector3(0, 1, 12);
                post.enabled = true;
                break;
            case PlacementChange.MovedAfterLosingItsBody:
                // The post becomes a body and then static again, with a tick after each change,
                // before it is moved.
                var body = post.gameObject.AddComponent<Rigidbody>();
                body.isKinematic = true;
                engine.Tick(0.02f);
                EngineObject.Destroy(body);
                engine.Tick(0.02f);
                mover.position = new Vector3(0, 1, 12);
                break;
            case PlacementChange.MovedTwiceInOneStep:
                // The second move comes before any tick, and only the last position may count.
                mover.position = new Vector3(0, 1, 40);
                mover.position = new Vector3(0, 1, 12);
                break;
            default:
                // The parent starts at the origin, so moving it by 7 carries the post from 5 to
                // 12.
                mover.position = new Vector3(0, 0, 7);
                break;
        }
        engine.Tick(0.02f);

        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal(11.5f, hit.distance, 3);
        // The old place must be empty too, or the post would be found in both.
        Assert.Empty(PhysicsQueries.OverlapSphere(new Vector3(0, 1, 5), 0.2f));
    }
}
