/*
 * Checks the geometry that MeshFactory generates: winding, normals, outward faces, sizes and
 * sharing. Two data sets feed the theories, with the closed shapes also forming the start of the
 * full set. Winding is judged from the cross product of two triangle edges, compared with the
 * stored normals or with the direction away from the centre.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class MeshFactoryTests
{
    /// <summary>
    /// Builds new data and new meshes on each read, which lets AllShapes add to the result without
    /// changing this set.
    /// </summary>
    public static TheoryData<string, Mesh> ClosedShapes => new()
    {
        { "box", MeshFactory.Box(new Vector3(2f, 1f, 3f)) },
        { "sphere", MeshFactory.Sphere(0.5f, 12, 8) },
        { "cylinder", MeshFactory.Cylinder(0.5f, 2f, 10) },
        { "capsule", MeshFactory.Capsule(0.5f, 2f, 10, 3) },
        { "cone", MeshFactory.Cone(0.5f, 1f, 10) },
    };

    /// <summary>
    /// Adds the open, flat shapes, which have no inside and so cannot take part in the outward
    /// test.
    /// </summary>
    public static TheoryData<string, Mesh> AllShapes
    {
        get
        {
            var data = ClosedShapes;
            data.Add("plane", MeshFactory.Plane(4f, 4f, 3));
            data.Add("ring", MeshFactory.Ring(1f, 1.5f, 16));
            data.Add("quad", MeshFactory.Quad(2f, 1f));
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void Triangles_are_clockwise_from_the_side_the_normals_face(string shape, Mesh mesh)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        Assert.True(t.Length > 0 && t.Length % 3 == 0, shape);
        Assert.Equal(v.Length, mesh.normals.Length);
        Assert.Equal(v.Length, mesh.uv.Length);
        for (int i = 0; i < t.Length; i += 3)
        {
            // With clockwise corners in left-handed space the product points at the viewer:
            // (0,0,0), (0,1,0), (1,1,0) gives (0, 0, -1), towards a camera looking along +z.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // The length is twice the triangle's area, so near zero means collapsed corners, as
            // could happen at a sphere's pole.
            Assert.True(face.Length() > 1e-6f, $"{shape}: degenerate triangle {i / 3}");
            for (int k = 0; k < 3; k++)
            {
                var n = mesh.normals[t[i + k]];
                Assert.InRange(n.Length(), 0.999f, 1.001f);
                // Smooth normals lean away from the flat face, so up to about 78 degrees is
                // accepted rather than an exact match.
                Assert.True(Vector3.Dot(Vector3.Normalize(face), n) > 0.2f, $"{shape}: triangle {i / 3} faces against its normals");
            }
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_face_outwards(string shape, Mesh mesh)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        // This works because the shapes are convex: their centre lies behind the plane of each
        // face. A concave shape would need another test.
        var center = mesh.bounds.center;
        for (int i = 0; i < t.Length; i += 3)
        {
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, centroid - center) > 0f, $"{shape}: triangle {i / 3} faces inwards");
        }
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Unit_primitives_are_shared_and_centred_with_the_usual_sizes(PrimitiveType type, float x, float y, float z)
    {
        var mesh = MeshFactory.Get(type);
        // Two calls must return the same instance, so a caller that edits a primitive's mesh
        // changes it for its other users.
        Assert.Same(mesh, MeshFactory.Get(type));
        AssertNear(Vector3.Zero, mesh.bounds.center);
        AssertNear(new Vector3(x, y, z), mesh.bounds.size);
    }

    [Fact]
    public void Ring_spans_inner_to_outer_radius_and_faces_up()
    {
        var ring = MeshFactory.Ring(2f, 3f, 32);
        // Each vertex must lie on one of the two circles, with none in between.
        foreach (var p in ring.vertices)
            Assert.True(MathF.Abs(p.Length() - 2f) < 1e-4f || MathF.Abs(p.Length() - 3f) < 1e-4f);
        Assert.All(ring.normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void Quad_faces_a_camera_looking_along_plus_z()
    {
        Assert.All(MeshFactory.Quad().normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
