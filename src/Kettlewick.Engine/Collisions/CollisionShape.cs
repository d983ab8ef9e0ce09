using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>A collider's shape in world space.</summary>
internal readonly struct CollisionShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    /// <summary>Sphere and capsule radius.</summary>
    public readonly float Radius;
    /// <summary>Half the distance between a capsule's cap centres; zero for a sphere.</summary>
    public readonly float HalfSegment;
    /// <summary>Box half size along its own axes.</summary>
    public readonly Vector3 HalfExtents;
    public readonly YawRotation Yaw;

    private CollisionShape(ShapeKind kind, Vector3 center, float radius, float halfSegment, Vector3 halfExtents, YawRotation yaw)
    {
        Kind = kind;
        Center = center;
        Radius = radius;
        HalfSegment = halfSegment;
        HalfExtents = halfExtents;
        Yaw = yaw;
    }

    public static CollisionShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Rounded, center, radius, 0f, Vector3.Zero, YawRotation.Identity);

    /// <summary>A vertical capsule of total <paramref name="height"/>; a height below the diameter makes a sphere.</summary>
    public static CollisionShape Capsule(Vector3 center, float radius, float height) =>
        new(ShapeKind.Rounded, center, radius, MathF.Max(0f, height * 0.5f - radius), Vector3.Zero, YawRotation.Identity);

    public static CollisionShape Box(Vector3 center, Vector3 size, YawRotation yaw) =>
        new(ShapeKind.Box, center, 0f, 0f, size * 0.5f, yaw);

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Rounded)
                return new Bounds(Center, 2f * new Vector3(Radius, HalfSegment + Radius, Radius));
            float c = MathF.Abs(Yaw.Cos), s = MathF.Abs(Yaw.Sin);
            Vector3 extents = new(c * HalfExtents.X + s * HalfExtents.Z, HalfExtents.Y, s * HalfExtents.X + c * HalfExtents.Z);
            return new Bounds(Center, 2f * extents);
        }
    }

    /// <summary>The shape grown by <paramref name="amount"/> on every side; a box keeps its sharp edges.</summary>
    public CollisionShape Inflated(float amount) =>
        new(Kind, Center, Kind == ShapeKind.Rounded ? Radius + amount : 0f, HalfSegment, Kind == ShapeKind.Box ? HalfExtents + new Vector3(amount) : Vector3.Zero, Yaw);

    public CollisionShape Translated(Vector3 delta) => new(Kind, Center + delta, Radius, HalfSegment, HalfExtents, Yaw);

    /// <summary>The point of a capsule's segment nearest to height <paramref name="y"/>.</summary>
    public Vector3 SegmentPoint(float y) =>
        new(Center.X, Math.Clamp(y, Center.Y - HalfSegment, Center.Y + HalfSegment), Center.Z);

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Kind == ShapeKind.Box)
        {
            Vector3 local = Yaw.ToLocal(point - Center);
            return Center + Yaw.ToWorld(Vector3.Clamp(local, -HalfExtents, HalfExtents));
        }
        Vector3 axis = SegmentPoint(point.Y);
        Vector3 offset = point - axis;
        float distance = offset.Length();
        return distance <= Radius ? point : axis + offset * (Radius / distance);
    }
}
