namespace Kettlewick;

/// <summary>
/// Draws its circle object as a band of <see cref="width"/> world units along the inside of the rim. The mesh is
/// a ring of outer radius 0.5 in the object's own units (a circle's scale is its diameter), so it follows the
/// circle by scaling; it is remade only when the band's world width has drifted by more than
/// <see cref="tolerance"/> of itself.
/// </summary>
public sealed class ZoneRing : Behaviour
{
    public float width = 0.8f;
    public float tolerance = 0.15f;
    public int segments = 128;

    private MeshFilter? filter;
    private float builtRadius;

    protected override void Awake() => filter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();

    protected override void LateUpdate()
    {
        float radius = MathF.Abs(transform.lossyScale.X) * 0.5f;
        if (filter!.sharedMesh != null && !Drifted(builtRadius, radius)) return;
        builtRadius = radius;
        float inner = radius > width ? 0.5f * (1f - width / radius) : 0f;
        filter.sharedMesh = MeshFactory.Ring(inner, 0.5f, segments);
    }

    private bool Drifted(float built, float radius) => built > 0f ? MathF.Abs(radius - built) > tolerance * built : radius > 0f;
}
