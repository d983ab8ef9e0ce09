namespace Kettlewick.Zones.Building;

/// <summary>A circle of the zone file: its centre as [x, z] and its radius in world units.</summary>
public sealed class ZoneCircleData
{
    /// <summary>[x, z] on the island.</summary>
    [DataRange(0, 1024, "units")]
    public float[] center { get; set; } = [];

    [DataRange(0, 10000, "units")]
    public float radius { get; set; }

    public Vector3 Position(float height) => new(center[0], height, center[1]);

    /// <summary>What is wrong with the circle, or null.</summary>
    public string? Problem()
    {
        return center is { Length: 2 } ? null : "center: must be [x, z]";
    }
}
