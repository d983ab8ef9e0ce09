namespace Kettlewick.Zones.Sequence;

/// <summary>Puts its object on the sequence's current circle, scaled to its diameter on every axis.</summary>
public sealed class CurrentSafeZoneVisualizer : Behaviour
{
    public void UpdateZone(Timer timer)
    {
        var zone = Zone.Instance;
        if (zone == null) return;
        transform.position = zone.CurrentSafeZone.Position;
        transform.localScale = new Vector3(2f * zone.CurrentSafeZone.Radius);
    }
}
