using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Engine space is left-handed (+z forward), OpenGL's is right-handed: every position and direction is
/// mirrored in z (S = diag(1, 1, -1)) on its way to Raylib, and every model matrix M becomes S·M·S.
/// </summary>
internal static class RaylibConvert
{
    public static Vector3 ToGl(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>S·M·S for a row-vector engine matrix, transposed into Raylib's column-vector layout.</summary>
    public static Matrix4x4 ModelToGl(in Matrix4x4 m) => new(
        m.M11, m.M21, -m.M31, m.M41,
        m.M12, m.M22, -m.M32, m.M42,
        -m.M13, -m.M23, m.M33, -m.M43,
        m.M14, m.M24, -m.M34, m.M44);

    public static RlColor ToRl(Color c)
    {
        Color32 b = c;
        return new RlColor(b.r, b.g, b.b, b.a);
    }

    public static RlColor ToRl(Color32 c) => new(c.r, c.g, c.b, c.a);

    public static RlRectangle ToRl(Rect r) => new(r.x, r.y, r.width, r.height);

    public static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
