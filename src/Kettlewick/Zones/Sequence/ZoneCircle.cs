namespace Kettlewick.Zones.Sequence;

/// <summary>A designer's circle marker: its position is the centre.</summary>
public sealed class ZoneCircle : Behaviour
{
    public float Radius;
}
