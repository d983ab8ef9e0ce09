/*
 * Checks the signed distance and contact normal between pairs of spheres, capsules and boxes
 * against values worked out by hand. One table of named cases feeds both tests: the first compares
 * results with the table in both argument orders, the second uses only the shapes and checks that
 * the reported depth and normal really separate them. A positive separation is a gap, a negative
 * one a depth, and the normal points from the second shape towards the first.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class ShapeContactTests
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in textual order, and the table
    /// reads both this and the root below.
    /// </summary>
    private static readonly YawRotation Yaw45 = YawRotation.FromRadians(MathF.PI / 4f);
    private static readonly float Root2 = MathF.Sqrt(2f);

    /// <summary>
    /// Boxes take a centre and full size, capsules a centre, radius and full height. For the sphere
    /// beside the capsule shaft, 1.2 - 0.5 - 1 gives -0.3. A 2 by 2 box turned by 45 degrees
    /// reaches the square root of 2 along an axis, which is why that root appears in the corner
    /// cases.
    /// </summary>
    private static readonly Dictionary<string, (CollisionShape a, CollisionShape b, float separation, Vector3 normal)> Cases = new()
    {
        ["spheres apart"] = (CollisionShape.Sphere(new(3, 0, 0), 1), CollisionShape.Sphere(Vector3.Zero, 1), 1f, Vector3.UnitX),
        ["spheres overlapping"] = (CollisionShape.Sphere(new(0, 0, -1.5f), 1), CollisionShape.Sphere(Vector3.Zero, 1), -0.5f, -Vector3.UnitZ),
        ["sphere beside capsule shaft"] = (CollisionShape.Sphere(new(1.2f, 0.8f, 0), 0.5f), CollisionShape.Capsule(Vector3.Zero, 1, 4), -0.3f, Vector3.UnitX),
        ["sphere above capsule cap"] = (CollisionShape.Sphere(new(0, 2.2f, 0), 0.5f), CollisionShape.Capsule(Vector3.Zero, 1, 4), -0.3f, Vector3.UnitY),
        ["capsules side by side, offset heights"] = (CollisionShape.Capsule(new(1.5f, 1, 0), 0.5f, 2), CollisionShape.Capsule(Vector3.Zero, 0.5f, 2), 0.5f, Vector3.UnitX),
        ["capsule standing in floor"] = (CollisionShape.Capsule(new(5, 0.9f, 5), 0.5f, 2), CollisionShape.Box(new(0, -0.5f, 0), new(100, 1, 100), YawRotation.Identity), -0.1f, Vector3.UnitY),
        ["capsule shaft through low box"] = (CollisionShape.Capsule(new(0.8f, 0, 0), 0.5f, 4), CollisionShape.Box(Vector3.Zero, new(2, 0.5f, 10), YawRotation.Identity), -0.7f, Vector3.UnitX),
        ["sphere centre inside box"] = (CollisionShape.Sphere(new(0, 0, 0.8f), 0.5f), CollisionShape.Box(Vector3.Zero, new(4, 4, 2), YawRotation.Identity), -0.7f, Vector3.UnitZ),
        ["sphere against turned box corner"] = (CollisionShape.Sphere(new(0, 0, Root2 + 0.5f), 1), CollisionShape.Box(Vector3.Zero, new(2, 2, 2), Yaw45), -0.5f, Vector3.UnitZ),
        ["sphere against turned box face"] = (CollisionShape.Sphere(new(2, 0, 2), 1), CollisionShape.Box(Vector3.Zero, new(2, 2, 2), Yaw45), 2 * Root2 - 2, Vector3.Normalize(new(1, 0, 1))),
        ["boxes apart"] = (CollisionShape.Box(new(0, 0, 3), new(2, 2, 2), YawRotation.Identity), CollisionShape.Box(Vector3.Zero, new(2, 2, 2), YawRotation.Identity), 1f, Vector3.UnitZ),
        ["box on turned box corner"] = (CollisionShape.Box(new(Root2 + 0.8f, 0, 0), new(2, 2, 2), YawRotation.Identity), CollisionShape.Box(Vector3.Zero, new(2, 2, 2), Yaw45), -0.2f, Vector3.UnitX),
        ["box stacked on box"] = (CollisionShape.Box(new(0.5f, 1.9f, 0), new(2, 2, 2), Yaw45), CollisionShape.Box(Vector3.Zero, new(2, 2, 2), YawRotation.Identity), -0.1f, Vector3.UnitY),
        ["box against capsule"] = (CollisionShape.Box(new(0, 0, -0.75f), new(2, 2, 1), YawRotation.Identity), CollisionShape.Capsule(Vector3.Zero, 0.5f, 2), -0.25f, -Vector3.UnitZ),
    };

    /// <summary>
    /// Only the name goes to the test, which looks the shapes up itself, so a new table entry
    /// becomes a new test case.
    /// </summary>
    public static IEnumerable<object[]> CaseNames => Cases.Keys.Select(name => new object[] { name });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Separation_and_normal_match_geometry_both_ways(string name)
    {
        var (a, b, separation, normal) = Cases[name];

        float ab = ShapeContact.Separation(a, b, out Vector3 nab);
        float ba = ShapeContact.Separation(b, a, out Vector3 nba);

        Assert.Equal(separation, ab, 3);
        Assert.Equal(separation, ba, 3);
        AssertClose(normal, nab);
        AssertClose(-normal, nba);
    }

    [Fact]
    public void Pushing_along_the_normal_by_the_depth_leaves_shapes_touching()
    {
        foreach (var (name, (a, b, _, _)) in Cases)
        {
            float separation = ShapeContact.Separation(a, b, out Vector3 normal);
            if (separation >= 0f)
                continue;
            // Moves the first shape out by the depth. The overlapping spheres go from z = -1.5 to
            // -2, where the distance equals the two radii and the separation is 0.
            CollisionShape moved = a.Translated(normal * -separation);
            Assert.True(MathF.Abs(ShapeContact.Separation(moved, b, out _)) < 1e-3f, name);
        }
    }

    /// <summary>
    /// Compares the length of the difference, not component by component. A NaN in either vector
    /// fails, since the comparison is then false.
    /// </summary>
    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
