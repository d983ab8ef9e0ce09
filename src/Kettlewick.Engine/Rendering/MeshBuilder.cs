namespace Kettlewick.Engine.Rendering;

/// <summary>Accumulates vertices and clockwise (outward-facing) triangles for <see cref="MeshFactory"/>.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<int> _triangles = [];

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>A flat quad from <paramref name="origin"/> spanning u then v; it faces cross(u, v).</summary>
    public void AddQuad(Vector3 origin, Vector3 u, Vector3 v)
    {
        var n = Vector3.Normalize(Vector3.Cross(u, v));
        int i0 = AddVertex(origin, n, new Vector2(0f, 0f));
        int i1 = AddVertex(origin + u, n, new Vector2(1f, 0f));
        int i2 = AddVertex(origin + u + v, n, new Vector2(1f, 1f));
        int i3 = AddVertex(origin + v, n, new Vector2(0f, 1f));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>
    /// Revolves a profile about the y axis. Rows run top to bottom; each is a ring of the given radius at
    /// height y whose normal has the given radial and vertical parts. Rings of radius 0 close the surface.
    /// </summary>
    public void AddRevolution(ReadOnlySpan<ProfileRow> rows, int segments)
    {
        int first = _vertices.Count;
        int stride = segments + 1;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            for (int j = 0; j <= segments; j++)
            {
                float phi = MathF.Tau * j / segments;
                var radial = new Vector3(MathF.Sin(phi), 0f, MathF.Cos(phi));
                var normal = Vector3.Normalize(radial * row.normalRadial + Vector3.UnitY * row.normalY);
                AddVertex(radial * row.radius + Vector3.UnitY * row.y, normal,
                    new Vector2((float)j / segments, 1f - (float)i / (rows.Length - 1)));
            }
        }
        for (int i = 0; i + 1 < rows.Length; i++)
        {
            for (int j = 0; j < segments; j++)
            {
                int p00 = first + i * stride + j, p01 = p00 + 1;
                int p10 = p00 + stride, p11 = p10 + 1;
                if (rows[i].radius > 0f) AddTriangle(p00, p11, p01);
                if (rows[i + 1].radius > 0f) AddTriangle(p00, p10, p11);
            }
        }
    }

    /// <summary>A flat disc at height y facing up or down.</summary>
    public void AddDisc(float y, float radius, bool facingUp, int segments)
    {
        var n = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        int center = AddVertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= segments; j++)
        {
            float phi = MathF.Tau * j / segments;
            float s = MathF.Sin(phi), c = MathF.Cos(phi);
            AddVertex(new Vector3(s * radius, y, c * radius), n, new Vector2(0.5f + s * 0.5f, 0.5f + c * 0.5f));
        }
        for (int j = 0; j < segments; j++)
        {
            int a = center + 1 + j, b = a + 1;
            if (facingUp) AddTriangle(center, a, b);
            else AddTriangle(center, b, a);
        }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = _vertices.ToArray(),
            normals = _normals.ToArray(),
            uv = _uv.ToArray(),
            triangles = _triangles.ToArray(),
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
