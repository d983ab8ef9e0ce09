namespace Kettlewick;

/// <summary>
/// Tints the ground outside its circle object: a ring from the rim (radius 0.5 in the object's units) out to
/// at least <see cref="reach"/> world units from the centre. Shrinking the circle shrinks the ring's outer
/// edge with it, so the mesh is remade, twice as wide, only when that edge comes inside the reach.
/// </summary>
public sealed class ZoneShade : Behaviour
{
    private const float MinDiameter = 0.01f;

    public float reach = 340f;
    public int segments = 128;

    private MeshFilter? filter;
    private float outer;

    protected override void Awake() => filter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();

    protected override void LateUpdate()
    {
        float diameter = MathF.Max(MathF.Abs(transform.lossyScale.X), MinDiameter);
        if (filter!.sharedMesh != null && outer * diameter >= reach) return;
        outer = 2f * reach / diameter;
        filter.sharedMesh = MeshFactory.Ring(0.5f, outer, segments);
    }
}
