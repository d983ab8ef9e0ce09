namespace Kettlewick.Zones.Sequence;

/// <summary>A curve through keys (time, value) joined by straight lines, flat before the first key and after the last.</summary>
public sealed class SizeCurve
{
    private readonly Vector2[] keys;

    /// <summary>Keys in rising time; none makes a curve that is 0 everywhere.</summary>
    public SizeCurve(params Vector2[] keys) => this.keys = keys;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static SizeCurve Linear() => new(Vector2.Zero, Vector2.One);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].X) return keys[0].Y;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].X) continue;
            var a = keys[i - 1];
            var b = keys[i];
            return b.X > a.X ? Mathf.Lerp(a.Y, b.Y, (time - a.X) / (b.X - a.X)) : b.Y;
        }
        return keys[^1].Y;
    }
}
