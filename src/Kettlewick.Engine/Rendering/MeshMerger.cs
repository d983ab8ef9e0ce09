/*
 * Bakes each mesh's matrix and colour into its vertices and appends the result to growing arrays,
 * so many parts become one mesh. Add writes just past vertexCount and _triangleCount, which mark
 * the used part of the buffers, and widens the box kept in _min and _max. Build and WriteTo copy
 * out only the used part, and more parts may be added afterwards. Clear must come before an
 * unrelated merge, or the earlier parts stay in.
 */
namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Combines many (mesh, local-to-world matrix, colour) parts into one mesh with vertex colours, for
/// static batching. Reusable: <see cref="Clear"/> keeps the buffers.
/// </summary>
public sealed class MeshMerger
{
    private Vector3[] _vertices = new Vector3[256];
    private Vector3[] _normals = new Vector3[256];
    private Vector2[] _uv = new Vector2[256];
    private Color[] _colors = new Color[256];
    private int[] _triangles = new int[768];
    private int _triangleCount;
    /// <summary>
    /// Inverted on purpose: the first point added replaces both corners.
    /// </summary>
    private Vector3 _min = new(float.MaxValue), _max = new(float.MinValue);

    public int vertexCount { get; private set; }
    public int indexCount => _triangleCount;

    public void Clear()
    {
        vertexCount = 0;
        _triangleCount = 0;
        _min = new Vector3(float.MaxValue);
        _max = new Vector3(float.MinValue);
    }

    /// <summary>Appends <paramref name="mesh"/> moved by <paramref name="localToWorld"/> and tinted by <paramref name="color"/>.</summary>
    public void Add(Mesh mesh, in Matrix4x4 localToWorld, Color color)
    {
        var src = mesh.vertices;
        int baseVertex = vertexCount;
        Reserve(ref _vertices, baseVertex + src.Length);
        Reserve(ref _normals, baseVertex + src.Length);
        Reserve(ref _uv, baseVertex + src.Length);
        Reserve(ref _colors, baseVertex + src.Length);

        // The transposed inverse keeps normals perpendicular to their surface under uneven
        // scaling, where the plain matrix would tilt them.
        Matrix4x4.Invert(localToWorld, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var normals = mesh.normals;
        var uv = mesh.uv;
        var colors = mesh.colors;
        for (int i = 0; i < src.Length; i++)
        {
            var p = Vector3.Transform(src[i], localToWorld);
            _vertices[baseVertex + i] = p;
            _min = Vector3.Min(_min, p);
            _max = Vector3.Max(_max, p);
            // Missing normals fall back to straight up, and so do zero ones, which Normalize would
            // turn into NaN.
            var n = i < normals.Length ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.UnitY;
            _normals[baseVertex + i] = n == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(n);
            _uv[baseVertex + i] = i < uv.Length ? uv[i] : Vector2.Zero;
            _colors[baseVertex + i] = colors != null && i < colors.Length ? colors[i] * color : color;
        }
        vertexCount += src.Length;

        var tris = mesh.triangles;
        Reserve(ref _triangles, _triangleCount + tris.Length);
        // A negative determinant means the matrix mirrors the mesh, which reverses its winding;
        // swapping the last two indices of each triangle keeps it facing outwards.
        bool mirrored = localToWorld.GetDeterminant() < 0f;
        // Leftover indices that do not make a full triangle are dropped.
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            _triangles[_triangleCount++] = baseVertex + tris[i];
            _triangles[_triangleCount++] = baseVertex + (mirrored ? tris[i + 2] : tris[i + 1]);
            _triangles[_triangleCount++] = baseVertex + (mirrored ? tris[i + 1] : tris[i + 2]);
        }
    }

    /// <summary>A new mesh holding everything added so far.</summary>
    public Mesh Build(string name = "Merged")
    {
        var mesh = new Mesh(name);
        WriteTo(mesh);
        return mesh;
    }

    /// <summary>Replaces the contents of <paramref name="mesh"/> with everything added so far.</summary>
    public void WriteTo(Mesh mesh)
    {
        // A range on an array makes a copy, so later Add or Clear calls do not touch the mesh.
        mesh.vertices = _vertices[..vertexCount];
        mesh.normals = _normals[..vertexCount];
        mesh.uv = _uv[..vertexCount];
        mesh.colors = _colors[..vertexCount];
        mesh.triangles = _triangles[.._triangleCount];
        mesh.bounds = vertexCount == 0 ? default : Bounds.FromMinMax(_min, _max);
    }

    /// <summary>
    /// Grows at least twofold so repeated adds seldom reallocate: from 256, a need of 300 gives 512
    /// and a need of 1000 gives 1000.
    /// </summary>
    private static void Reserve<T>(ref T[] array, int count)
    {
        if (count > array.Length) Array.Resize(ref array, Math.Max(count, array.Length * 2));
    }
}
