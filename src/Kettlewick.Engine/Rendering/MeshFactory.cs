namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Procedural meshes, centred on the origin unless noted. <see cref="Get"/> hands out shared unit primitives
/// (cube 1, sphere and cylinder/capsule diameter 1, cylinder/capsule height 2, plane 10 x 10, quad 1 x 1):
/// do not edit those; build a new mesh to change one.
/// </summary>
public static class MeshFactory
{
    private static readonly Mesh[] s_primitives =
    [
        Sphere(),
        Capsule(),
        Cylinder(),
        Box(Vector3.One),
        Plane(10f, 10f),
        Quad(1f, 1f),
    ];

    public static Mesh Get(PrimitiveType type) => s_primitives[(int)type];

    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Vector3 x = Vector3.UnitX * size.X, y = Vector3.UnitY * size.Y, z = Vector3.UnitZ * size.Z;
        b.AddQuad(new Vector3(h.X, -h.Y, -h.Z), y, z);
        b.AddQuad(new Vector3(-h.X, -h.Y, -h.Z), z, y);
        b.AddQuad(new Vector3(-h.X, h.Y, -h.Z), z, x);
        b.AddQuad(new Vector3(-h.X, -h.Y, -h.Z), x, z);
        b.AddQuad(new Vector3(-h.X, -h.Y, h.Z), x, y);
        b.AddQuad(new Vector3(-h.X, -h.Y, -h.Z), y, x);
        return b.Build("Box");
    }

    public static Mesh Sphere(float radius = 0.5f, int segments = 12, int rings = 8)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var rows = new ProfileRow[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            float s = i == 0 || i == rings ? 0f : MathF.Sin(theta), c = MathF.Cos(theta);
            rows[i] = new ProfileRow(radius * s, radius * c, s, c);
        }
        var b = new MeshBuilder();
        b.AddRevolution(rows, segments);
        return b.Build("Sphere");
    }

    /// <summary>A closed cylinder along y.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 12)
    {
        segments = Math.Max(3, segments);
        float h = height * 0.5f;
        var b = new MeshBuilder();
        b.AddRevolution([new ProfileRow(radius, h, 1f, 0f), new ProfileRow(radius, -h, 1f, 0f)], segments);
        b.AddDisc(h, radius, facingUp: true, segments);
        b.AddDisc(-h, radius, facingUp: false, segments);
        return b.Build("Cylinder");
    }

    /// <summary>A capsule along y; <paramref name="height"/> includes both caps.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 12, int capRings = 3)
    {
        segments = Math.Max(3, segments);
        capRings = Math.Max(1, capRings);
        float c = MathF.Max(0f, height * 0.5f - radius);
        var rows = new ProfileRow[2 * (capRings + 1)];
        for (int i = 0; i <= capRings; i++)
        {
            float theta = MathF.PI * 0.5f * i / capRings;
            float s = i == 0 ? 0f : MathF.Sin(theta), k = MathF.Cos(theta);
            rows[i] = new ProfileRow(radius * s, c + radius * k, s, k);
            rows[rows.Length - 1 - i] = new ProfileRow(radius * s, -c - radius * k, s, -k);
        }
        var b = new MeshBuilder();
        b.AddRevolution(rows, segments);
        return b.Build("Capsule");
    }

    /// <summary>A cone with its base disc at y = 0 and its apex at y = height.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 12)
    {
        segments = Math.Max(3, segments);
        float len = MathF.Sqrt(radius * radius + height * height);
        float nr = height / len, ny = radius / len;
        var b = new MeshBuilder();
        b.AddRevolution([new ProfileRow(0f, height, nr, ny), new ProfileRow(radius, 0f, nr, ny)], segments);
        b.AddDisc(0f, radius, facingUp: false, segments);
        return b.Build("Cone");
    }

    /// <summary>A flat grid on the x-z plane facing +y.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int subdivisions = 1)
    {
        int n = Math.Max(1, subdivisions);
        var b = new MeshBuilder();
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
                b.AddVertex(new Vector3(width * ((float)i / n - 0.5f), 0f, depth * ((float)j / n - 0.5f)),
                    Vector3.UnitY, new Vector2((float)i / n, (float)j / n));
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                int p0 = i * (n + 1) + j, p1 = p0 + 1, p3 = p0 + n + 1, p2 = p3 + 1;
                b.AddTriangle(p0, p1, p2);
                b.AddTriangle(p0, p2, p3);
            }
        }
        return b.Build("Plane");
    }

    /// <summary>A flat ring (annulus) on the x-z plane facing +y, e.g. for zone circles.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int segments = 64)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        for (int j = 0; j <= segments; j++)
        {
            float phi = MathF.Tau * j / segments;
            var dir = new Vector3(MathF.Sin(phi), 0f, MathF.Cos(phi));
            float u = (float)j / segments;
            b.AddVertex(dir * innerRadius, Vector3.UnitY, new Vector2(u, 0f));
            b.AddVertex(dir * outerRadius, Vector3.UnitY, new Vector2(u, 1f));
        }
        for (int j = 0; j < segments; j++)
        {
            int inner = 2 * j, outer = inner + 1, inner1 = inner + 2, outer1 = inner + 3;
            b.AddTriangle(inner, outer1, inner1);
            b.AddTriangle(inner, outer, outer1);
        }
        return b.Build("Ring");
    }

    /// <summary>A quad on the x-y plane facing -z, i.e. towards a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var b = new MeshBuilder();
        b.AddQuad(new Vector3(-width * 0.5f, -height * 0.5f, 0f), Vector3.UnitY * height, Vector3.UnitX * width);
        return b.Build("Quad");
    }
}
