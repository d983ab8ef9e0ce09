using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>A rotation about +y stored as cosine and sine; a positive yaw turns +z towards +x.</summary>
internal readonly struct YawRotation
{
    public static readonly YawRotation Identity = new(1f, 0f);

    public readonly float Cos;
    public readonly float Sin;

    private YawRotation(float cos, float sin)
    {
        Cos = cos;
        Sin = sin;
    }

    public static YawRotation FromRadians(float yaw) => new(MathF.Cos(yaw), MathF.Sin(yaw));

    /// <summary>The yaw part of <paramref name="rotation"/>; pitch and roll are dropped.</summary>
    public static YawRotation FromQuaternion(Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float length = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        if (length > 1e-4f)
            return new(forward.Z / length, forward.X / length);
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
        length = MathF.Sqrt(right.X * right.X + right.Z * right.Z);
        return length > 1e-4f ? new(right.X / length, -right.Z / length) : Identity;
    }

    public Vector3 ToWorld(Vector3 local) =>
        new(local.X * Cos + local.Z * Sin, local.Y, local.Z * Cos - local.X * Sin);

    public Vector3 ToLocal(Vector3 world) =>
        new(world.X * Cos - world.Z * Sin, world.Y, world.X * Sin + world.Z * Cos);
}
