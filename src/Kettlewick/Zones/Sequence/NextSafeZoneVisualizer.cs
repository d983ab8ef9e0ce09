namespace Kettlewick.Zones.Sequence;

/// <summary>Puts its object on the sequence's next circle, scaled to <see cref="scale"/> times its diameter per axis.</summary>
public sealed class NextSafeZoneVisualizer : Behaviour
{
    public Vector3 scale = Vector3.One;

    public void UpdateZone(Timer timer)
    {
        var zone = Zone.Instance;
        if (zone == null) return;
        transform.position = zone.NextSafeZone.Position;
        transform.localScale = scale * (2f * zone.NextSafeZone.Radius);
    }
}
