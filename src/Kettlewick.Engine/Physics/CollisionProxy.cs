namespace Kettlewick.Engine;

/// <summary>One shape registered in a <see cref="CollisionWorld"/>.</summary>
internal struct CollisionProxy
{
    public CollisionShape Shape;
    /// <summary>Bounds of <see cref="Shape"/>; for static proxies also the bounds they are hashed with.</summary>
    public Bounds Bounds;
    public int Layer;
    public bool IsTrigger;
    public bool IsStatic;
    public bool InUse;
    /// <summary>For a moving proxy: the cells it is hashed in, while <see cref="IsHashed"/>.</summary>
    public CellSpan Hashed;
    public bool IsHashed;
    /// <summary>A static proxy that keeps being moved: hashed with the moving ones, so its moves do not disturb the static grid.</summary>
    public bool Restless;
    /// <summary>How often a static proxy has been moved.</summary>
    public int Moves;
}
