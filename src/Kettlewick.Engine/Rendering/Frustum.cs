namespace Kettlewick.Engine.Rendering;

/// <summary>The six planes of a view volume, normals pointing inwards, for culling bounds.</summary>
public struct Frustum
{
    private Plane _left, _right, _bottom, _top, _near, _far;

    /// <summary>Planes of a System.Numerics view-projection matrix (row vectors, clip depth 0..1).</summary>
    public static Frustum FromViewProjection(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            _left = ToPlane(c4 + c1),
            _right = ToPlane(c4 - c1),
            _bottom = ToPlane(c4 + c2),
            _top = ToPlane(c4 - c2),
            _near = ToPlane(c3),
            _far = ToPlane(c4 - c3),
        };
    }

    public readonly bool Contains(Vector3 point) => Intersects(new Bounds { center = point });

    /// <summary>False only when the box lies wholly outside one plane (may keep a few boxes near corners).</summary>
    public readonly bool Intersects(in Bounds box) =>
        Inside(_left, box) && Inside(_right, box) && Inside(_bottom, box) &&
        Inside(_top, box) && Inside(_near, box) && Inside(_far, box);

    private static bool Inside(in Plane p, in Bounds box)
    {
        var n = p.Normal;
        float r = box.extents.X * MathF.Abs(n.X) + box.extents.Y * MathF.Abs(n.Y) + box.extents.Z * MathF.Abs(n.Z);
        return Vector3.Dot(n, box.center) + p.D >= -r;
    }

    private static Plane ToPlane(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
