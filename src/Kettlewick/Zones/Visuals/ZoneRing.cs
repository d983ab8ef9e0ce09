namespace Kettlewick.Zones.Visuals;

/// <summary>
/// Draws its circle object as a band of <see cref="width"/> world units along the inside of the rim. The ring's
/// outer radius is 0.5 in the object's own units (a circle's scale is its diameter), so it follows the circle by
/// scaling; its inner edge is moved only when the band's world width has drifted by more than
/// <see cref="tolerance"/> of itself.
/// </summary>
public sealed class ZoneRing : Behaviour
{
    public float width = 0.8f;
    public float tolerance = 0.15f;
    public int segments = 128;

    private FlatRing? ring;
    private float shapedRadius = -1f;

    protected override void LateUpdate()
    {
        ring ??= FlatRing.DrawnBy(gameObject, segments);
        float radius = MathF.Abs(transform.lossyScale.X) * 0.5f;
        if (shapedRadius >= 0f && MathF.Abs(radius - shapedRadius) <= tolerance * shapedRadius) return;
        shapedRadius = radius;
        ring.SetRadii(radius > width ? 0.5f * (1f - width / radius) : 0f, 0.5f);
    }
}
