namespace Kettlewick.Engine.UI;

/// <summary>Maps UI rectangles to screen pixels through their canvas.</summary>
internal static class UiGeometry
{
    /// <summary>From the object's local UI units to screen pixels (row-vector convention).</summary>
    public static Matrix4x4 ToScreen(Transform t, Canvas canvas) => t.localToWorldMatrix * canvas.screenMatrix;

    /// <summary>The screen-aligned bounds of a local rectangle.</summary>
    public static Rect Bounds(Rect local, in Matrix4x4 toScreen)
    {
        var a = Vector2.Transform(new Vector2(local.xMin, local.yMin), toScreen);
        var b = Vector2.Transform(new Vector2(local.xMax, local.yMin), toScreen);
        var c = Vector2.Transform(new Vector2(local.xMin, local.yMax), toScreen);
        var d = Vector2.Transform(new Vector2(local.xMax, local.yMax), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Pixels per local unit along the object's x axis.</summary>
    public static float ScaleX(in Matrix4x4 m) => MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);

    /// <summary>Pixels per local unit along the object's y axis.</summary>
    public static float ScaleY(in Matrix4x4 m) => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);

    /// <summary>Whether the object's x axis is turned on screen (by more than a hundredth of a degree).</summary>
    public static bool IsTurned(in Matrix4x4 m) => m.M11 < 0f || MathF.Abs(m.M12) > 1.75e-4f * ScaleX(m);

    /// <summary>The object's turn on screen in degrees, clockwise (screen y points down).</summary>
    public static float TurnDegrees(in Matrix4x4 m) => MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);

    /// <summary>The local point (in the object's plane) under a screen position; false when the object is flattened to a line.</summary>
    public static bool ToLocal(in Matrix4x4 toScreen, Vector2 screen, out Vector2 local)
    {
        float det = toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        float dx = screen.X - toScreen.M41, dy = screen.Y - toScreen.M42;
        local = new Vector2((dx * toScreen.M22 - dy * toScreen.M21) / det, (dy * toScreen.M11 - dx * toScreen.M12) / det);
        return true;
    }
}
