namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// One visible solid of a rig, on its own object below a bone (drawn by the mesh renderer beside it):
/// its shape, its size in metres and the style colour it wears. The object's scale maps the unit
/// primitive onto that size.
/// </summary>
public sealed class RigPart : Component
{
    public RigPartShape shape { get; internal set; }

    public Vector3 size { get; internal set; }

    public RigPaint paint { get; internal set; }

    public Color color { get; internal set; }

    internal static PrimitiveType PrimitiveOf(RigPartShape shape) => shape switch
    {
        RigPartShape.Capsule => PrimitiveType.Capsule,
        RigPartShape.Sphere => PrimitiveType.Sphere,
        _ => PrimitiveType.Cube,
    };

    /// <summary>The scale that turns the unit primitive of <paramref name="shape"/> (size 1, capsules 2 tall) into <paramref name="size"/>.</summary>
    internal static Vector3 UnitScale(RigPartShape shape, Vector3 size) =>
        shape == RigPartShape.Capsule ? new Vector3(size.X, size.Y * 0.5f, size.Z) : size;
}
