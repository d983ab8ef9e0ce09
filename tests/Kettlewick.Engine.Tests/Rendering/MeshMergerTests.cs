/*
 * Checks that MeshMerger joins transformed, tinted meshes into one. Tests call Add for each part,
 * then Build for a new mesh or WriteTo to fill an existing one, and Clear to drop the collected
 * parts. The results are compared with values worked out from the source mesh, since parts keep
 * the order in which they were added.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class MeshMergerTests
{
    [Fact]
    public void Parts_are_moved_tinted_and_indexed_after_the_earlier_parts()
    {
        var merger = new MeshMerger();
        var box = MeshFactory.Box(Vector3.One);
        merger.Add(box, Matrix4x4.CreateTranslation(10f, 0f, 0f), Color.red);
        merger.Add(box, Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(0f, 0f, 5f), Color.blue);
        var mesh = merger.Build();

        int n = box.vertexCount;
        Assert.Equal(2 * n, mesh.vertexCount);
        Assert.Equal(2 * box.triangles.Length, mesh.triangles.Length);
        Assert.Equal(box.vertices[0] + new Vector3(10f, 0f, 0f), mesh.vertices[0]);
        Assert.Equal(box.vertices[0] * 2f + new Vector3(0f, 0f, 5f), mesh.vertices[n]);
        // The second part's indices are shifted by the n vertices before it; unshifted they would
        // point into the first box.
        Assert.Equal(box.triangles[0] + n, mesh.triangles[box.triangles.Length]);
        Assert.Equal(Color.red, mesh.colors![0]);
        Assert.Equal(Color.blue, mesh.colors[n]);
        // The red box spans x 9.5 to 10.5 and z -0.5 to 0.5, the doubled blue one x -1 to 1 and z
        // 4 to 6; this is their union.
        Assert.Equal(Bounds.FromMinMax(new Vector3(-1f, -1f, -0.5f), new Vector3(10.5f, 1f, 6f)), mesh.bounds);
    }

    [Fact]
    public void Normals_follow_rotation_and_non_uniform_scale()
    {
        var merger = new MeshMerger();
        var box = MeshFactory.Box(Vector3.One);
        var m = Matrix4x4.CreateScale(4f, 1f, 1f) * Matrix4x4.CreateRotationY(MathF.PI / 2f);
        merger.Add(box, m, Color.white);
        var mesh = merger.Build();

        for (int i = 0; i < mesh.vertexCount; i++)
        {
            // Transforming normals directly by m is right here because box normals lie along the
            // scaling axes; slanted normals would need the inverse transpose.
            var expected = Vector3.Normalize(Vector3.TransformNormal(box.normals[i], m));
            Assert.True(Vector3.Distance(expected, mesh.normals[i]) < 1e-4f);
        }
    }

    [Fact]
    public void Mirroring_matrices_keep_triangles_facing_outwards()
    {
        var merger = new MeshMerger();
        // A negative determinant reverses the winding, so the merger has to swap corners to keep
        // faces outwards. The box is centred on the origin, so the corner sum points outwards.
        merger.Add(MeshFactory.Box(Vector3.One), Matrix4x4.CreateScale(-1f, 1f, 1f), Color.white);
        var mesh = merger.Build();
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) > 0f);
        }
    }

    [Fact]
    public void Writing_into_an_existing_mesh_bumps_its_version_and_clear_starts_over()
    {
        var target = new Mesh();
        int before = target.version;
        var merger = new MeshMerger();
        var colored = MeshFactory.Quad();
        colored.colors = Enumerable.Repeat(new Color(0.5f, 1f, 1f), colored.vertexCount).ToArray();
        merger.Add(colored, Matrix4x4.Identity, new Color(1f, 0.5f, 1f));
        merger.WriteTo(target);
        Assert.True(target.version > before);
        // Vertex colour and tint multiply per channel: (0.5 × 1, 1 × 0.5, 1 × 1).
        Assert.Equal(new Color(0.5f, 0.5f, 1f), target.colors![0]);

        merger.Clear();
        Assert.Equal(0, merger.Build().vertexCount);
    }
}
