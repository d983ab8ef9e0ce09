using Kettlewick.Core.Seams;

namespace Kettlewick.Zones.SafeZone;

// The static queries every part asks. They compare horizontal distances only; without a zone every
// position counts as safe, radii are 0 and centres are zero.
public sealed partial class ZoneLogic
{
    private static readonly EngineLocal<ISafeZone> current = new();

    /// <summary>
    /// The safe zone the match asks (the scene's <see cref="ZoneLogic"/> once it is created); a destroyed
    /// zone behaviour counts as none.
    /// </summary>
    public static ISafeZone? zone
    {
        get => current.Live;
        set => current.Value = value;
    }

    /// <summary>The scene's zone behaviour, or null.</summary>
    public static ZoneLogic? instance => zone as ZoneLogic;

    public static bool exists => zone is not null;

    public static ZoneLogic? Get() => instance;

    public static float redRadius() => Red() is { } red ? FlatCircle.RadiusOf(red) : 0f;

    public static float whiteRadius() => White() is { } white ? FlatCircle.RadiusOf(white) : 0f;

    public static Vector3 redCenter() => Red()?.position ?? Vector3.Zero;

    public static Vector3 whiteCenter() => White()?.position ?? Vector3.Zero;

    /// <summary>The red centre as (world Z, world X).</summary>
    public static Vector2 redCenter2d() => Flip(redCenter());

    /// <summary>The white centre as (world Z, world X).</summary>
    public static Vector2 whiteCenter2d() => Flip(whiteCenter());

    /// <summary>Whether the position lies inside the red circle, rim included.</summary>
    public static bool InZone(Vector3 pos) => zone?.InZone(pos) ?? true;

    /// <summary>As <see cref="InZone(Vector3)"/> against the red circle, or against the white one when <paramref name="red"/> is false.</summary>
    public static bool inZone(Vector3 pos, bool red)
    {
        if (red) return InZone(pos);
        var white = White();
        return white is null || FlatCircle.Contains(white.position, FlatCircle.RadiusOf(white), pos);
    }

    /// <summary>Whether the squared distance from the white centre is at least <paramref name="k"/> times the squared white radius.</summary>
    public static bool inWarningZone(Vector3 pos, float k)
    {
        var white = White();
        if (white is null) return true;
        float r = FlatCircle.RadiusOf(white);
        return FlatCircle.DistanceSquared(white.position, pos) >= k * r * r;
    }

    bool ISafeZone.InZone(Vector3 position) =>
        RedZone == null || FlatCircle.Contains(RedZone.transform.position, FlatCircle.RadiusOf(RedZone.transform), position);

    private static Transform? Red()
    {
        var z = instance;
        return z != null && z.RedZone != null ? z.RedZone.transform : null;
    }

    private static Transform? White()
    {
        var z = instance;
        return z != null && z.WhiteZone != null ? z.WhiteZone.transform : null;
    }

    private static Vector2 Flip(Vector3 p) => new(p.Z, p.X);
}
