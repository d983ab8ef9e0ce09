namespace Kettlewick.Content.Models;

/// <summary>
/// Builds faceted meshes: every triangle has its own three vertices with the face's normal, so each facet
/// is shaded evenly (the low-poly look). Faces of convex solids are turned outwards by themselves.
/// </summary>
public sealed class FlatMeshBuilder
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<int> triangles = [];

    /// <summary>A triangle wound so that it faces away from <paramref name="inside"/>, a point inside the solid.</summary>
    public FlatMeshBuilder AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(normal, (a + b + c) / 3f - inside) < 0f)
        {
            (b, c) = (c, b);
            normal = -normal;
        }
        float length = normal.Length();
        normal = length > 1e-12f ? normal / length : Vector3.UnitY;
        int first = vertices.Count;
        vertices.AddRange([a, b, c]);
        normals.AddRange([normal, normal, normal]);
        triangles.AddRange([first, first + 1, first + 2]);
        return this;
    }

    /// <summary>A flat four-sided face (corners in order round it), as two triangles facing away from <paramref name="inside"/>.</summary>
    public FlatMeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside) =>
        AddFace(a, b, c, inside).AddFace(a, c, d, inside);

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = vertices.ToArray(),
            normals = normals.ToArray(),
            uv = new Vector2[vertices.Count],
            triangles = triangles.ToArray(),
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
