namespace Kettlewick.Engine.Collisions;

/// <summary>One shape registered in a <see cref="CollisionWorld"/>.</summary>
internal struct CollisionProxy
{
    public CollisionShape Shape;
    /// <summary>Bounds of <see cref="Shape"/>; for static proxies also the bounds they are hashed with.</summary>
    public Bounds Bounds;
    public int Layer;
    public bool IsTrigger;
    /// <summary>Layers (a bit each) this proxy makes no contact with.</summary>
    public int ExcludeLayers;
    /// <summary>A trigger that also meets other triggers.</summary>
    public bool SeesTriggers;
    public bool IsStatic;
    public bool InUse;
    /// <summary>For a moving proxy: the cells it is hashed in, while <see cref="IsHashed"/>.</summary>
    public CellSpan Hashed;
    public bool IsHashed;
    /// <summary>A static proxy that keeps being moved: hashed with the moving ones, so its moves do not disturb the static grid.</summary>
    public bool Restless;
    /// <summary>How often a static proxy has been moved.</summary>
    public int Moves;

    /// <summary>Whether the two can touch at all: not two triggers (unless one sees triggers), and neither excludes the other's layer.</summary>
    public static bool MayMeet(in CollisionProxy a, in CollisionProxy b) =>
        !(a.IsTrigger && b.IsTrigger && !a.SeesTriggers && !b.SeesTriggers) && !Excludes(a, b);

    /// <summary>Whether either side excludes the other's layer.</summary>
    public static bool Excludes(in CollisionProxy a, in CollisionProxy b) =>
        ((a.ExcludeLayers >> b.Layer) & 1) != 0 || ((b.ExcludeLayers >> a.Layer) & 1) != 0;
}
