using Kettlewick.Zones.Sequence;

namespace Kettlewick.Zones.Building;

/// <summary>
/// The zone's tuning (data/zone.json): the first red circle (the white one starts on it), the ground height of the
/// circles, the damage outside, the safe zone's waits, step and collapse speed, and the zone-circle sequence's
/// circle count, marker candidates and size curve (keys [time, value]).
/// </summary>
public sealed class ZoneData
{
    public ZoneCircleData redZone { get; set; } = new();

    [DataRange(-10, 10, "units")]
    public float height { get; set; }

    [DataRange(0, 100000, "hit points a second")]
    public float damage { get; set; }

    [DataRange(0, 3600, "s")]
    public float ZoneFirstTime { get; set; }

    [DataRange(0, 3600, "s")]
    public float ZoneTime { get; set; }

    /// <summary>The next white circle's radius as a share of the red one's.</summary>
    [DataRange(0, 1, "")]
    public float StepScale { get; set; }

    /// <summary>How fast the red circle's edge moves while it collapses.</summary>
    [DataRange(0.001, 1000, "units/s")]
    public float CollapsingSpeed { get; set; }

    [DataRange(2, 100, "circles")]
    public int stepsToEnd { get; set; }

    [DataMinCount(1)]
    public List<ZoneCircleData> firstZoneCircle { get; set; } = [];

    [DataMinCount(1)]
    public List<ZoneCircleData> lastZoneCircle { get; set; } = [];

    [DataRange(-1000, 1000, "")]
    public List<float[]> sizeCurve { get; set; } = [];

    public SizeCurve Curve()
    {
        var keys = new Vector2[sizeCurve.Count];
        for (int i = 0; i < keys.Length; i++) keys[i] = new Vector2(sizeCurve[i][0], sizeCurve[i][1]);
        return new SizeCurve(keys);
    }

    /// <summary>What is wrong with the data, naming the key, or null.</summary>
    public string? Problem()
    {
        if (redZone.Problem() is { } red) return "redZone." + red;
        if (ListProblem(firstZoneCircle, nameof(firstZoneCircle)) is { } first) return first;
        if (ListProblem(lastZoneCircle, nameof(lastZoneCircle)) is { } last) return last;
        for (int i = 0; i < sizeCurve.Count; i++)
        {
            if (sizeCurve[i] is not { Length: 2 } key) return $"sizeCurve[{i}]: must be [time, value]";
            if (i > 0 && key[0] < sizeCurve[i - 1][0]) return $"sizeCurve[{i}]: comes before the key above it";
        }
        return null;
    }

    private static string? ListProblem(List<ZoneCircleData> circles, string key)
    {
        for (int i = 0; i < circles.Count; i++)
            if (circles[i].Problem() is { } problem) return $"{key}[{i}].{problem}";
        return null;
    }
}
