/*
 * Checks rays against single shapes, and the closest points, bounds and yaw that shapes report.
 * The ray cases sit in a table of names, as a ray, a length limit and the expected hit, and one
 * test runs through them. The remaining tests build one shape or rotation each and compare it with
 * hand-worked points, using the vector comparison from ShapeContactTests.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class ShapeQueryTests
{
    private static readonly YawRotation Yaw90 = YawRotation.FromRadians(MathF.PI / 2f);

    /// <summary>
    /// A null distance means the ray must miss, and the normal is then not looked at. Rays that
    /// start inside a shape count as misses. The sphere at z = 5 with radius 1 is met at 4, so a
    /// limit of 3.9 falls short. The turned box has its length of 6 swung onto X, leaving a half
    /// thickness of 0.5 towards the ray: 10 - 0.5 = 9.5, where the unturned box would give 7.
    /// </summary>
    private static readonly Dictionary<string, (CollisionShape shape, Vector3 origin, Vector3 direction, float maxDistance, float? distance, Vector3 normal)> Rays = new()
    {
        ["sphere head on"] = (CollisionShape.Sphere(new(0, 0, 5), 1), Vector3.Zero, Vector3.UnitZ, 100, 4f, -Vector3.UnitZ),
        ["sphere beyond length"] = (CollisionShape.Sphere(new(0, 0, 5), 1), Vector3.Zero, Vector3.UnitZ, 3.9f, null, default),
        ["sphere from inside"] = (CollisionShape.Sphere(Vector3.Zero, 1), new(0.2f, 0, 0), Vector3.UnitX, 100, null, default),
        ["capsule shaft"] = (CollisionShape.Capsule(new(5, 0, 0), 0.5f, 4), new(0, 1, 0), Vector3.UnitX, 100, 4.5f, -Vector3.UnitX),
        ["capsule cap from above"] = (CollisionShape.Capsule(Vector3.Zero, 0.5f, 4), new(0, 10, 0), -Vector3.UnitY, 100, 8f, Vector3.UnitY),
        ["capsule passing over cap"] = (CollisionShape.Capsule(Vector3.Zero, 0.5f, 4), new(-5, 2.6f, 0), Vector3.UnitX, 100, null, default),
        ["box face"] = (CollisionShape.Box(new(0, 0, 10), new(2, 2, 2), YawRotation.Identity), Vector3.Zero, Vector3.UnitZ, 100, 9f, -Vector3.UnitZ),
        ["turned box long side"] = (CollisionShape.Box(new(0, 0, 10), new(1, 2, 6), Yaw90), Vector3.Zero, Vector3.UnitZ, 100, 9.5f, -Vector3.UnitZ),
        ["box top"] = (CollisionShape.Box(new(0, -0.5f, 0), new(10, 1, 10), YawRotation.Identity), new(1, 5, 1), -Vector3.UnitY, 100, 5f, Vector3.UnitY),
        ["box from inside"] = (CollisionShape.Box(Vector3.Zero, new(2, 2, 2), YawRotation.Identity), Vector3.Zero, Vector3.UnitX, 100, null, default),
    };

    public static IEnumerable<object[]> RayNames => Rays.Keys.Select(name => new object[] { name });

    [Theory]
    [MemberData(nameof(RayNames))]
    public void Ray_hits_shape_at_expected_distance_and_normal(string name)
    {
        var (shape, origin, direction, maxDistance, distance, normal) = Rays[name];

        bool hit = ShapeRaycast.Cast(shape, origin, direction, maxDistance, out float actual, out Vector3 actualNormal);

        Assert.Equal(distance.HasValue, hit);
        if (distance.HasValue)
        {
            Assert.Equal(distance.Value, actual, 3);
            ShapeContactTests.AssertClose(normal, actualNormal);
        }
    }

    /// <summary>
    /// With radius 1 and height 4 the inner segment runs from y = -1 to 1. A point at y = 5 is
    /// nearest to its end at 1, and adding the radius gives 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 0f, 2f, 0f)]       // above: onto the top of the cap
    [InlineData(3f, 0.5f, 0f, 1f, 0.5f, 0f)]     // beside the shaft: straight in
    [InlineData(0.2f, 0.1f, 0f, 0.2f, 0.1f, 0f)] // inside: the point itself
    public void Capsule_closest_point(float px, float py, float pz, float ex, float ey, float ez)
    {
        var capsule = CollisionShape.Capsule(Vector3.Zero, 1, 4);
        ShapeContactTests.AssertClose(new(ex, ey, ez), capsule.ClosestPoint(new(px, py, pz)));
    }

    [Fact]
    public void Turned_box_closest_point_and_bounds_follow_its_yaw()
    {
        // A quarter turn puts the length of 6 along Z, so the box spans 9 to 11 in x and -3 to 3
        // in z. The point (11, 0, 2) lies on a face and must come back unchanged.
        var box = CollisionShape.Box(new(10, 0, 0), new(6, 2, 2), Yaw90);

        ShapeContactTests.AssertClose(new(10, 0, 3), box.ClosestPoint(new(10, 0, 8)));
        ShapeContactTests.AssertClose(new(11, 0, 2), box.ClosestPoint(new(11, 0, 2)));
        Bounds bounds = box.Bounds;
        ShapeContactTests.AssertClose(new(9, -1, -3), bounds.min);
        ShapeContactTests.AssertClose(new(11, 1, 3), bounds.max);
    }

    [Fact]
    public void Capsule_lower_than_its_diameter_is_a_sphere()
    {
        var capsule = CollisionShape.Capsule(Vector3.Zero, 1, 0.5f);

        // Half the height less the radius would be 0.25 - 1 = -0.75; the segment must stop at 0
        // instead, leaving a sphere of diameter 2.
        Assert.Equal(0f, capsule.HalfSegment);
        ShapeContactTests.AssertClose(new Vector3(2, 2, 2), capsule.Bounds.size);
    }

    [Fact]
    public void Yaw_from_quaternion_turns_forward_towards_plus_x()
    {
        var yaw = YawRotation.FromQuaternion(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));

        // The two directions must undo each other: forward goes to +X in the world, and +X comes
        // back as forward.
        ShapeContactTests.AssertClose(Vector3.UnitX, yaw.ToWorld(Vector3.UnitZ));
        ShapeContactTests.AssertClose(Vector3.UnitZ, yaw.ToLocal(Vector3.UnitX));
    }
}
