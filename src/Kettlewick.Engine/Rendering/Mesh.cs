namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Triangle mesh data in engine space. Front faces are wound clockwise seen from outside (left-handed),
/// so <c>cross(b - a, c - a)</c> points out of the surface. The arrays are used as given (no copies):
/// after editing one in place call <see cref="MarkChanged"/> so the backend uploads it again.
/// </summary>
public sealed class Mesh
{
    private static int s_nextId;
    private static int s_boundsEpoch;
    private Bounds _bounds;
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[]? _colors;
    private int[] _triangles = [];

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    /// <summary>Identifies the mesh for batching.</summary>
    public int id { get; } = Interlocked.Increment(ref s_nextId);

    /// <summary>Bumped on every change; the backend re-uploads when it differs from what it holds.</summary>
    public int version { get; private set; }

    public Bounds bounds
    {
        get => _bounds;
        set
        {
            _bounds = value;
            boundsVersion++;
            Interlocked.Increment(ref s_boundsEpoch);
        }
    }

    /// <summary>Bumped whenever <see cref="bounds"/> is set.</summary>
    internal int boundsVersion { get; private set; }

    /// <summary>Bumped whenever the bounds of any mesh are set or a mesh filter changes its mesh, in any engine.</summary>
    internal static int boundsEpoch => Volatile.Read(ref s_boundsEpoch);

    internal static void MeshesChanged() => Interlocked.Increment(ref s_boundsEpoch);

    public int vertexCount => _vertices.Length;

    public Vector3[] vertices { get => _vertices; set { _vertices = value; MarkChanged(); } }
    public Vector3[] normals { get => _normals; set { _normals = value; MarkChanged(); } }
    public Vector2[] uv { get => _uv; set { _uv = value; MarkChanged(); } }
    public Color[]? colors { get => _colors; set { _colors = value; MarkChanged(); } }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles { get => _triangles; set { _triangles = value; MarkChanged(); } }

    public void MarkChanged() => version++;

    /// <summary>A copy with its own arrays.</summary>
    public Mesh Copy() => new(name)
    {
        vertices = (Vector3[])_vertices.Clone(),
        normals = (Vector3[])_normals.Clone(),
        uv = (Vector2[])_uv.Clone(),
        colors = (Color[]?)_colors?.Clone(),
        triangles = (int[])_triangles.Clone(),
        bounds = bounds,
    };

    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _uv = [];
        _colors = null;
        _triangles = [];
        bounds = default;
        MarkChanged();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 lo = _vertices[0], hi = _vertices[0];
        foreach (var v in _vertices)
        {
            lo = Vector3.Min(lo, v);
            hi = Vector3.Max(hi, v);
        }
        bounds = Bounds.FromMinMax(lo, hi);
    }

    /// <summary>Smooth normals: the area-weighted sum of the faces around each vertex.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(n[i]);
        normals = n;
    }
}
