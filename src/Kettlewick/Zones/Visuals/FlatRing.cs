namespace Kettlewick.Zones.Visuals;

/// <summary>
/// A flat ring mesh made once by <see cref="MeshFactory.Ring"/> whose inner and outer radii are then moved in
/// place, so following a changing circle makes no new mesh.
/// </summary>
public sealed class FlatRing
{
    private readonly Vector2[] directions;
    private readonly bool[] onOuterEdge;

    public FlatRing(int segments)
    {
        mesh = MeshFactory.Ring(0.25f, 0.5f, segments);
        var vertices = mesh.vertices;
        directions = new Vector2[vertices.Length];
        onOuterEdge = new bool[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var flat = new Vector2(vertices[i].X, vertices[i].Z);
            float length = flat.Length();
            directions[i] = flat / length;
            onOuterEdge[i] = length > 0.375f;
        }
    }

    public Mesh mesh { get; }

    /// <summary>A new ring, drawn by the object's mesh filter (added when missing).</summary>
    public static FlatRing DrawnBy(GameObject holder, int segments)
    {
        var ring = new FlatRing(segments);
        (holder.GetComponent<MeshFilter>() ?? holder.AddComponent<MeshFilter>()).sharedMesh = ring.mesh;
        return ring;
    }

    public void SetRadii(float inner, float outer)
    {
        var vertices = mesh.vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            var p = directions[i] * (onOuterEdge[i] ? outer : inner);
            vertices[i] = new Vector3(p.X, 0f, p.Y);
        }
        mesh.MarkChanged();
        mesh.RecalculateBounds();
    }
}
