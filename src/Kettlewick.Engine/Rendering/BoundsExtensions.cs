namespace Kettlewick.Engine;

public static class BoundsExtensions
{
    /// <summary>The axis-aligned box that holds <paramref name="box"/> after <paramref name="matrix"/> (row-vector convention).</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        var e = box.extents;
        var size = 2f * new Vector3(
            MathF.Abs(matrix.M11) * e.X + MathF.Abs(matrix.M21) * e.Y + MathF.Abs(matrix.M31) * e.Z,
            MathF.Abs(matrix.M12) * e.X + MathF.Abs(matrix.M22) * e.Y + MathF.Abs(matrix.M32) * e.Z,
            MathF.Abs(matrix.M13) * e.X + MathF.Abs(matrix.M23) * e.Y + MathF.Abs(matrix.M33) * e.Z);
        return new Bounds(Vector3.Transform(box.center, matrix), size);
    }
}
