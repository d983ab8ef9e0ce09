/*
 * Finds where a ray first enters one shape, with the distance and surface normal there. Cast sends
 * boxes to CastBox, which intersects the ray with three pairs of parallel faces, and other shapes
 * to CastRounded, which tries the cylinder side and the end spheres and keeps the nearest.
 * Distances come out right only for a unit direction. When the result is false, the distance and
 * normal carry no meaning.
 */
using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>Ray against a single shape. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    /// <param name="direction">Unit direction.</param>
    public static bool Cast(in CollisionShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.Kind == ShapeKind.Box
            ? CastBox(shape, origin, direction, maxDistance, out distance, out normal)
            : CastRounded(shape, origin, direction, maxDistance, out distance, out normal);

    private static bool CastRounded(in CollisionShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        float r = shape.Radius;
        // An origin inside the shape or exactly on its surface ends here as a miss.
        if (Vector3.DistanceSquared(origin, shape.SegmentPoint(origin.Y)) <= r * r)
            return false;

        if (shape.HalfSegment > 0f)
        {
            // Side of the vertical cylinder between the cap centres.
            float dx = direction.X, dz = direction.Z;
            float ox = origin.X - shape.Center.X, oz = origin.Z - shape.Center.Z;
            // These are the quadratic terms of the ray seen from above. With r 1, ox -3 and a ray
            // along +X, a is 1, b -3 and c 8, so t is 2. A nearly vertical ray has a close to 0;
            // skipping it avoids the division and leaves the hit to the caps.
            float a = dx * dx + dz * dz;
            float b = ox * dx + oz * dz;
            float c = ox * ox + oz * oz - r * r;
            float discriminant = b * b - a * c;
            if (a > 1e-12f && discriminant >= 0f)
            {
                float t = (-b - MathF.Sqrt(discriminant)) / a;
                float y = origin.Y + t * direction.Y;
                // Beyond the segment's height the endless cylinder is not part of the shape; a cap
                // may still be hit there.
                if (t >= 0f && MathF.Abs(y - shape.Center.Y) <= shape.HalfSegment)
                {
                    distance = t;
                    normal = Vector3.Normalize(new Vector3(ox + t * dx, 0f, oz + t * dz));
                }
            }
            Vector3 half = new(0f, shape.HalfSegment, 0f);
            CastSphere(shape.Center + half, r, origin, direction, ref distance, ref normal);
            CastSphere(shape.Center - half, r, origin, direction, ref distance, ref normal);
        }
        else
        {
            CastSphere(shape.Center, r, origin, direction, ref distance, ref normal);
        }
        // Infinity marks that nothing was hit, and it would pass the range test when maxDistance
        // is infinite too, hence the finite check.
        return float.IsFinite(distance) && distance <= maxDistance;
    }

    private static void CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        Vector3 offset = origin - center;
        float b = Vector3.Dot(offset, direction);
        float c = offset.LengthSquared() - radius * radius;
        float discriminant = b * b - c;
        if (discriminant < 0f)
            return;
        // The unit direction makes the leading factor 1, so no division is needed. The smaller
        // root is the entry point.
        float t = -b - MathF.Sqrt(discriminant);
        // Rejecting t at or beyond the current distance lets successive calls keep the nearest
        // hit.
        if (t < 0f || t >= distance)
            return;
        distance = t;
        // A radius of zero would divide by zero, so the normal faces back along the ray.
        normal = radius > 0f ? (offset + t * direction) / radius : -direction;
    }

    private static bool CastBox(in CollisionShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        Vector3 o = box.Yaw.ToLocal(origin - box.Center);
        Vector3 d = box.Yaw.ToLocal(direction);
        Vector3 h = box.HalfExtents;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        Vector3 enterNormal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            float oi = o[axis], di = d[axis], hi = h[axis];
            // A ray parallel to these two faces never crosses them: it misses if it runs outside
            // them, else this axis sets no limit.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi)
                    return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            // The ray is inside the box once it has passed the last entry face, so the largest t1
            // supplies both distance and normal.
            if (t1 > enter)
            {
                enter = t1;
                enterNormal = Vector3.Zero;
                enterNormal[axis] = di > 0f ? -1f : 1f;
            }
            exit = MathF.Min(exit, t2);
        }
        // A negative entry means the origin is inside or the box lies behind; entry after exit
        // means the ray passes by. A zero direction leaves enter at minus infinity and misses too.
        if (enter < 0f || enter > exit || enter > maxDistance)
            return false;
        distance = enter;
        normal = box.Yaw.ToWorld(enterNormal);
        return true;
    }
}
