/*
 * Measures how far apart two shapes are, or how deep they overlap, and which way to push the first
 * one out. Separation picks a routine by the two shape kinds; RoundedBox expects the rounded shape
 * first, so the box-first case swaps the arguments and flips the normal. Rounded shapes reduce to
 * the nearest points of their vertical segments minus the radii, while two boxes are compared by
 * their projections on a few axes. No state is kept between calls.
 */
using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>Signed distance and push-out direction between two shapes.</summary>
internal static class ShapeContact
{
    /// <summary>
    /// The gap between <paramref name="a"/> and <paramref name="b"/>, negative when they overlap (then its size is
    /// the penetration depth). <paramref name="normal"/> is the unit direction that moves <paramref name="a"/> away
    /// from <paramref name="b"/>. For two boxes a separated gap is a lower bound of the true distance.
    /// </summary>
    public static float Separation(in CollisionShape a, in CollisionShape b, out Vector3 normal)
    {
        if (a.Kind == ShapeKind.Rounded)
            return b.Kind == ShapeKind.Rounded ? RoundedRounded(a, b, out normal) : RoundedBox(a, b, out normal);
        if (b.Kind == ShapeKind.Box)
            return BoxBox(a, b, out normal);
        // RoundedBox returns the direction that moves b out of a; negating it restores the promise
        // that the normal moves a.
        float separation = RoundedBox(b, a, out normal);
        normal = -normal;
        return separation;
    }

    private static float RoundedRounded(in CollisionShape a, in CollisionShape b, out Vector3 normal)
    {
        float a0 = a.Center.Y - a.HalfSegment, a1 = a.Center.Y + a.HalfSegment;
        float b0 = b.Center.Y - b.HalfSegment, b1 = b.Center.Y + b.HalfSegment;
        // Segments that share heights are compared at the middle of the shared range, which keeps
        // the normal horizontal: 0..2 and 1..3 meet at 1.5. Otherwise the two facing ends are the
        // nearest points.
        float low = MathF.Max(a0, b0), high = MathF.Min(a1, b1);
        float ya, yb;
        if (low <= high)
            ya = yb = (low + high) * 0.5f;
        else if (a1 < b0)
            (ya, yb) = (a1, b0);
        else
            (ya, yb) = (a0, b1);
        Vector3 offset = new(a.Center.X - b.Center.X, ya - yb, a.Center.Z - b.Center.Z);
        float distance = offset.Length();
        // Coinciding points give no direction, and dividing by their distance would yield NaN, so
        // a fixed axis stands in.
        normal = distance > 1e-6f ? offset / distance : Vector3.UnitX;
        return distance - a.Radius - b.Radius;
    }

    private static float RoundedBox(in CollisionShape rounded, in CollisionShape box, out Vector3 normal)
    {
        Vector3 local = box.Yaw.ToLocal(rounded.Center - box.Center);
        float y0 = local.Y - rounded.HalfSegment, y1 = local.Y + rounded.HalfSegment;
        // In box space the box is centred on zero, so the segment height closest to zero is also
        // closest to the box. A segment from 1 to 3 over a half height of 0.5 gives height 1 and a
        // gap of 0.5 before the radius is taken off.
        Vector3 axisPoint = new(local.X, Math.Clamp(0f, y0, y1), local.Z);
        Vector3 h = box.HalfExtents;
        Vector3 outside = axisPoint - Vector3.Clamp(axisPoint, -h, h);
        float squared = outside.LengthSquared();
        if (squared > 1e-12f)
        {
            float distance = MathF.Sqrt(squared);
            normal = box.Yaw.ToWorld(outside / distance);
            return distance - rounded.Radius;
        }

        // The axis reaches into the box: take the smallest push along the box's own axes.
        float r = rounded.Radius;
        // Each candidate is the travel that carries the whole rounded shape past one face. With
        // h.X 1, local.X 0.8 and r 0.5, leaving through +X takes 0.7. The vertical candidates
        // start from the segment ends y0 and y1 instead of the centre.
        float depth = h.X - (local.X - r);
        Vector3 localNormal = Vector3.UnitX;
        Pick(ref depth, ref localNormal, h.X + local.X + r, -Vector3.UnitX);
        Pick(ref depth, ref localNormal, h.Z - (local.Z - r), Vector3.UnitZ);
        Pick(ref depth, ref localNormal, h.Z + local.Z + r, -Vector3.UnitZ);
        Pick(ref depth, ref localNormal, h.Y - (y0 - r), Vector3.UnitY);
        Pick(ref depth, ref localNormal, h.Y + y1 + r, -Vector3.UnitY);
        normal = box.Yaw.ToWorld(localNormal);
        return -depth;
    }

    private static void Pick(ref float depth, ref Vector3 normal, float candidateDepth, Vector3 candidateNormal)
    {
        // Strict comparison lets the earlier face win a tie, so equal depths resolve the same way
        // each time.
        if (candidateDepth < depth)
        {
            depth = candidateDepth;
            normal = candidateNormal;
        }
    }

    /// <summary>
    /// Both boxes turn about the vertical only, so Y and the two horizontal axes of each box
    /// suffice to find a separating axis. The largest gap wins: when negative it is the shallowest
    /// overlap. Gaps of 3 along X and 4 along Z return 4, though the true distance is 5.
    /// </summary>
    private static float BoxBox(in CollisionShape a, in CollisionShape b, out Vector3 normal)
    {
        Vector3 offset = a.Center - b.Center;
        float best = float.NegativeInfinity;
        normal = Vector3.UnitY;
        Axis(a, b, offset, Vector3.UnitY, ref best, ref normal);
        Axis(a, b, offset, a.Yaw.ToWorld(Vector3.UnitX), ref best, ref normal);
        Axis(a, b, offset, a.Yaw.ToWorld(Vector3.UnitZ), ref best, ref normal);
        Axis(a, b, offset, b.Yaw.ToWorld(Vector3.UnitX), ref best, ref normal);
        Axis(a, b, offset, b.Yaw.ToWorld(Vector3.UnitZ), ref best, ref normal);
        return best;
    }

    private static void Axis(in CollisionShape a, in CollisionShape b, Vector3 offset, Vector3 axis, ref float best, ref Vector3 normal)
    {
        float along = Vector3.Dot(offset, axis);
        float gap = MathF.Abs(along) - ProjectedRadius(a, axis) - ProjectedRadius(b, axis);
        if (gap > best)
        {
            best = gap;
            // Offset runs from b to a, so its sign along the axis selects the direction that moves
            // a away.
            normal = along >= 0f ? axis : -axis;
        }
    }

    /// <summary>
    /// Half the box's extent along a unit axis: half extents of 1 seen at 45 degrees of yaw give
    /// about 1.414.
    /// </summary>
    private static float ProjectedRadius(in CollisionShape box, Vector3 axis)
    {
        Vector3 local = box.Yaw.ToLocal(axis);
        return box.HalfExtents.X * MathF.Abs(local.X) + box.HalfExtents.Y * MathF.Abs(local.Y) + box.HalfExtents.Z * MathF.Abs(local.Z);
    }
}
