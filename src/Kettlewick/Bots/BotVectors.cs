namespace Kettlewick.Bots;

/// <summary>The bots' vector rules: the skew turn, normalising and easing.</summary>
public static class BotVectors
{
    /// <summary>
    /// Turns a horizontal direction about the vertical axis by the product of the unnormalised quaternion
    /// (0, a, 0, 1) with it: by atan2(2a, 1 − 2a²), lengthened by √(1 + 4a⁴).
    /// </summary>
    public static Vector3 SkewTurn(Vector3 v, float a)
    {
        float k = 1f - 2f * a * a;
        return new Vector3(k * v.X + 2f * a * v.Z, v.Y, k * v.Z - 2f * a * v.X);
    }

    /// <summary>The vector divided by its full length, or zero when that length is 1e-5 or less.</summary>
    public static Vector3 Normalise(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>a moved towards b by t, t clamped to [0, 1].</summary>
    public static Vector3 Ease(Vector3 a, Vector3 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    /// <summary>Whether the vector counts as zero (squared length below 1e-10).</summary>
    public static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;
}
