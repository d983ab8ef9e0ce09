/*
 * Adds two stateless calculations to Bounds: the box enclosing a transformed box, and a segment
 * test that stops at the first axis ruling out a hit.
 */
namespace Kettlewick.Engine.Rendering;

public static class BoundsExtensions
{
    /// <summary>The axis-aligned box that holds <paramref name="box"/> after <paramref name="matrix"/> (row-vector convention).</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        var e = box.extents;
        // Absolute values keep a rotation's signs from cancelling, so each sum is the farthest
        // reach along one output axis; extents are half-sizes, hence the doubling.
        var size = 2f * new Vector3(
            MathF.Abs(matrix.M11) * e.X + MathF.Abs(matrix.M21) * e.Y + MathF.Abs(matrix.M31) * e.Z,
            MathF.Abs(matrix.M12) * e.X + MathF.Abs(matrix.M22) * e.Y + MathF.Abs(matrix.M32) * e.Z,
            MathF.Abs(matrix.M13) * e.X + MathF.Abs(matrix.M23) * e.Y + MathF.Abs(matrix.M33) * e.Z);
        return new Bounds(Vector3.Transform(box.center, matrix), size);
    }

    /// <summary>Whether the segment from <paramref name="from"/> to <paramref name="to"/> passes through the box (slab test).</summary>
    public static bool IntersectsSegment(this Bounds box, Vector3 from, Vector3 to)
    {
        var d = to - from;
        Vector3 lo = box.min, hi = box.max;
        // Fractions of the segment still inside each slab checked: from x = 0 to 10, a slab 2..4
        // leaves 0.2..0.4.
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = from[axis], v = d[axis];
            // Nearly parallel to this slab: dividing would blow up, so only the start is checked.
            if (MathF.Abs(v) < 1e-8f)
            {
                if (o < lo[axis] || o > hi[axis]) return false;
                continue;
            }
            float t0 = (lo[axis] - o) / v, t1 = (hi[axis] - o) / v;
            if (t0 > t1) (t0, t1) = (t1, t0);
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave) return false;
        }
        return true;
    }
}
