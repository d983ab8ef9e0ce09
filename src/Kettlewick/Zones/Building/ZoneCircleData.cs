namespace Kettlewick.Zones.Building;

/// <summary>A circle of the zone file: its centre as [x, z] and its radius in world units.</summary>
public sealed class ZoneCircleData
{
    public float[] center { get; set; } = [112f, 112f];
    public float radius { get; set; }

    public Vector3 Position(float height) => new(center[0], height, center[1]);

    /// <summary>What is wrong with the circle, or null.</summary>
    public string? Problem()
    {
        if (center is not { Length: 2 } || !float.IsFinite(center[0]) || !float.IsFinite(center[1])) return "center: must be [x, z]";
        return float.IsFinite(radius) && radius >= 0f ? null : "radius: must be 0 or more";
    }
}
