using Kettlewick.Zones.Sequence;

namespace Kettlewick.Zones.Building;

/// <summary>
/// What the match scene gives its zones: the first red circle (the white one starts on it), the ground
/// height of the circles, the hit points a character outside the red circle loses each second, and the zone-circle sequence's circle count, marker candidates and size curve
/// (keys [time, value]). The defaults are those of the shipped file.
/// </summary>
public sealed class ZoneData
{
    public ZoneCircleData redZone { get; set; } = new() { center = [112f, 112f], radius = 160f };
    public float height { get; set; } = 0.05f;
    public float damage { get; set; } = 10f;
    public int stepsToEnd { get; set; } = 6;
    public List<ZoneCircleData> firstZoneCircle { get; set; } = [new() { center = [112f, 112f], radius = 150f }];

    public List<ZoneCircleData> lastZoneCircle { get; set; } =
    [
        new() { center = [72f, 80f], radius = 12f },
        new() { center = [150f, 76f], radius = 12f },
        new() { center = [84f, 150f], radius = 12f },
        new() { center = [146f, 140f], radius = 12f },
    ];

    public List<float[]> sizeCurve { get; set; } = [[0f, 0f], [1f, 1f]];

    public SizeCurve Curve()
    {
        var keys = new Vector2[sizeCurve.Count];
        for (int i = 0; i < keys.Length; i++) keys[i] = new Vector2(sizeCurve[i][0], sizeCurve[i][1]);
        return new SizeCurve(keys);
    }

    /// <summary>What is wrong with the data, naming the key, or null.</summary>
    public string? Problem()
    {
        if (redZone is null) return "redZone: missing";
        if (redZone.Problem() is { } red) return "redZone." + red;
        if (!float.IsFinite(height)) return "height: must be a number";
        if (!(damage >= 0f) || !float.IsFinite(damage)) return "damage: must be 0 or more";
        if (stepsToEnd < 2) return "stepsToEnd: must be 2 or more";
        if (ListProblem(firstZoneCircle, nameof(firstZoneCircle)) is { } first) return first;
        if (ListProblem(lastZoneCircle, nameof(lastZoneCircle)) is { } last) return last;
        if (sizeCurve is null) return "sizeCurve: missing";
        for (int i = 0; i < sizeCurve.Count; i++)
        {
            if (sizeCurve[i] is not { Length: 2 } key || !float.IsFinite(key[0]) || !float.IsFinite(key[1])) return $"sizeCurve[{i}]: must be [time, value]";
            if (i > 0 && key[0] < sizeCurve[i - 1][0]) return $"sizeCurve[{i}]: comes before the key above it";
        }
        return null;
    }

    private static string? ListProblem(List<ZoneCircleData>? circles, string key)
    {
        if (circles is not { Count: > 0 }) return key + ": needs at least one circle";
        for (int i = 0; i < circles.Count; i++)
        {
            if (circles[i] is null) return $"{key}[{i}]: is empty";
            if (circles[i].Problem() is { } problem) return $"{key}[{i}].{problem}";
        }
        return null;
    }
}
