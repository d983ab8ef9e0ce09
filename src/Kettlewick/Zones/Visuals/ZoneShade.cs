namespace Kettlewick.Zones.Visuals;

/// <summary>
/// Tints the ground outside its circle object: a ring from the rim (radius 0.5 in the object's units) out to
/// at least <see cref="reach"/> world units from the centre. Shrinking the circle shrinks the ring's outer
/// edge with it, so the edge is moved out, twice as far, only when it comes inside the reach.
/// </summary>
public sealed class ZoneShade : Behaviour
{
    private const float MinDiameter = 0.01f;

    public float reach = 340f;
    public int segments = 128;

    private FlatRing? ring;
    private float outer;

    protected override void LateUpdate()
    {
        ring ??= FlatRing.DrawnBy(gameObject, segments);
        float diameter = MathF.Max(MathF.Abs(transform.lossyScale.X), MinDiameter);
        if (outer * diameter >= reach) return;
        outer = 2f * reach / diameter;
        ring.SetRadii(0.5f, outer);
    }
}
