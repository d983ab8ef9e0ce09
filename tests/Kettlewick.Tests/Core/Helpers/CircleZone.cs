using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Core.Helpers;

/// <summary>A safe zone that is a fixed circle on the ground.</summary>
public sealed class CircleZone(Vector3 center, float radius, float damage) : ISafeZone, IZoneCircles
{
    public float Damage => damage;

    public Vector3 CurrentPosition => center;

    public float CurrentRadius => radius;

    public bool InZone(Vector3 position)
    {
        var d = new Vector2(position.X - center.X, position.Z - center.Z);
        return d.Length() <= radius;
    }
}
