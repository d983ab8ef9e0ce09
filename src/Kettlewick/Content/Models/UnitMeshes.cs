using Kettlewick.Content.Island;

namespace Kettlewick.Content.Models;

/// <summary>
/// The shared low-poly solids that scenery and models are merged from, each filling the unit cube centred on
/// the origin (so a piece's size is its scale): box, cylinder, cone, faceted ball, prism and boulders. Scenery seen only
/// from above asks for them without the faces it can never see (<see cref="For"/>'s <c>faces</c>).
/// </summary>
public static class UnitMeshes
{
    public const int BoulderVariants = 4;

    public static Mesh box { get; } = MeshFactory.Box(Vector3.One);
    public static Mesh cylinder { get; } = MeshFactory.Cylinder(0.5f, 1f, 8);
    public static Mesh cone { get; } = Centered(MeshFactory.Cone(0.5f, 1f, 8));
    public static Mesh ball { get; } = Geodesic("Ball", 1, _ => 1f);
    public static Mesh prism { get; } = Prism();
    static readonly Mesh[] boulders = MakeBoulders();
    static readonly Mesh[] boxes = [.. Enumerable.Range(0, (int)BoxFaces.All + 1).Select(faces => Box((BoxFaces)faces))];
    static readonly Mesh openCylinder = WithoutBase(cylinder), openCone = WithoutBase(cone), openPrism = WithoutBase(prism);

    /// <summary>
    /// The solid of <paramref name="shape"/> with only the <paramref name="faces"/> asked for: any set of a box's
    /// faces; for a cylinder, cone or prism only whether its flat base (<see cref="BoxFaces.Bottom"/>) is kept.
    /// </summary>
    public static Mesh For(MapShape shape, int variant = 0, BoxFaces faces = BoxFaces.All)
    {
        bool based = faces.HasFlag(BoxFaces.Bottom);
        return shape switch
        {
            MapShape.Box => faces == BoxFaces.All ? box : boxes[(int)faces],
            MapShape.Cylinder => based ? cylinder : openCylinder,
            MapShape.Cone => based ? cone : openCone,
            MapShape.Sphere => ball,
            MapShape.Prism => based ? prism : openPrism,
            _ => boulders[(int)((uint)variant % BoulderVariants)],
        };
    }

    // The unit box's quads are its faces in the order of BoxFaces' bits: four vertices and two triangles each.
    static Mesh Box(BoxFaces faces) => Keep(box, $"Box {(int)faces}", (triangle, _) => faces.HasFlag((BoxFaces)(1 << (triangle / 2))));

    static Mesh WithoutBase(Mesh solid) => Keep(solid, solid.name + " Open", (_, normal) => normal.Y > -0.999f);

    /// <summary>A copy of <paramref name="source"/> with the triangles <paramref name="keep"/> answers yes for (by index and first vertex's normal) and only their vertices.</summary>
    static Mesh Keep(Mesh source, string name, Func<int, Vector3, bool> keep)
    {
        var (v, n, t) = (source.vertices, source.normals, source.triangles);
        var map = new int[v.Length];
        Array.Fill(map, -1);
        var (vertices, normals, triangles) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (!keep(i / 3, n[t[i]])) continue;
            for (int k = i; k < i + 3; k++)
            {
                if (map[t[k]] < 0)
                {
                    map[t[k]] = vertices.Count;
                    vertices.Add(v[t[k]]);
                    normals.Add(n[t[k]]);
                }
                triangles.Add(map[t[k]]);
            }
        }
        var mesh = new Mesh(name) { vertices = vertices.ToArray(), normals = normals.ToArray(), uv = new Vector2[vertices.Count], triangles = triangles.ToArray() };
        mesh.RecalculateBounds();
        return mesh;
    }

    static Mesh Centered(Mesh mesh)
    {
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++) v[i].Y -= 0.5f;
        mesh.vertices = v;
        mesh.RecalculateBounds();
        return mesh;
    }

    // The base spans x, the apex is on top, the ridge runs along z.
    static Mesh Prism()
    {
        Vector3 l0 = new(-0.5f, -0.5f, -0.5f), r0 = new(0.5f, -0.5f, -0.5f), t0 = new(0f, 0.5f, -0.5f);
        var back = new Vector3(0f, 0f, 1f);
        var inside = new Vector3(0f, -0.2f, 0f);
        return new FlatMeshBuilder()
            .AddFace(l0, r0, t0, inside)
            .AddFace(l0 + back, r0 + back, t0 + back, inside)
            .AddQuad(l0, t0, t0 + back, l0 + back, inside)
            .AddQuad(r0, t0, t0 + back, r0 + back, inside)
            .AddQuad(l0, r0, r0 + back, l0 + back, inside)
            .Build("Prism");
    }

    static Mesh[] MakeBoulders()
    {
        var result = new Mesh[BoulderVariants];
        for (int i = 0; i < BoulderVariants; i++)
        {
            var random = new RandomSource(9001 + i);
            var bumps = new float[12];
            for (int k = 0; k < bumps.Length; k++) bumps[k] = random.Range(0.72f, 1.08f);
            result[i] = Geodesic($"Boulder {i}", 0, k => bumps[k]);
        }
        return result;
    }

    /// <summary>
    /// An icosahedron (subdivided <paramref name="subdivisions"/> times) with the corner <c>k</c> of the base
    /// solid pushed out to <c>radius(k)</c> (new corners sit on the ball), scaled into the unit cube.
    /// </summary>
    static Mesh Geodesic(string name, int subdivisions, Func<int, float> radius)
    {
        float t = (1f + MathF.Sqrt(5f)) * 0.5f;
        var corners = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int k = 0; k < corners.Count; k++) corners[k] = Vector3.Normalize(corners[k]) * radius(k);
        var faces = new List<(Vector3, Vector3, Vector3)>();
        int[] f =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        for (int i = 0; i < f.Length; i += 3) faces.Add((corners[f[i]], corners[f[i + 1]], corners[f[i + 2]]));
        for (int s = 0; s < subdivisions; s++)
        {
            var next = new List<(Vector3, Vector3, Vector3)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
                next.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
            }
            faces = next;
        }
        float reach = faces.Max(x => MathF.Max(x.Item1.Length(), MathF.Max(x.Item2.Length(), x.Item3.Length())));
        var builder = new FlatMeshBuilder();
        foreach (var (a, b, c) in faces) builder.AddFace(a * 0.5f / reach, b * 0.5f / reach, c * 0.5f / reach, Vector3.Zero);
        return builder.Build(name);
    }
}
