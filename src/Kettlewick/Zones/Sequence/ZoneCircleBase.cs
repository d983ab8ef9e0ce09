namespace Kettlewick.Zones.Sequence;

/// <summary>A circle as plain data: centre and radius.</summary>
public sealed class ZoneCircleBase
{
    public Vector3 Position;
    public float Radius;

    /// <summary>Whether the object is strictly closer to the centre than the radius (height included).</summary>
    public bool InZone(GameObject obj) => Vector3.Distance(Position, obj.transform.position) < Radius;

    public void CopyFrom(ZoneCircleBase other)
    {
        Position = other.Position;
        Radius = other.Radius;
    }
}
