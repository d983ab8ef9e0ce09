using Kettlewick.Engine.Collisions;

namespace Kettlewick.Engine.Rendering;

/// <summary>
/// How far from the eye the seen part of a box can lie. For a camera looking down past every screen corner, what it
/// sees of a box lies in the box's height band between the four corner rays, so the box is clipped to that band's
/// footprint first; otherwise the whole box counts.
/// </summary>
public readonly struct ViewReach
{
    readonly Ray _a, _b, _c, _d;
    readonly bool _down;

    public ViewReach(Camera camera)
    {
        var size = camera.screenSize;
        _a = camera.ScreenPointToRay(Vector2.Zero);
        _b = camera.ScreenPointToRay(new Vector2(size.X, 0f));
        _c = camera.ScreenPointToRay(new Vector2(0f, size.Y));
        _d = camera.ScreenPointToRay(size);
        eye = camera.transform.position;
        _down = _a.direction.Y < 0f && _b.direction.Y < 0f && _c.direction.Y < 0f && _d.direction.Y < 0f;
    }

    public Vector3 eye { get; }

    /// <summary>The farthest from the eye any seen point of <paramref name="box"/> can lie (never nearer than the truth).</summary>
    public float Farthest(in Bounds box)
    {
        var min = box.min;
        var max = box.max;
        if (_down && MathF.Min(MathF.Min(_a.origin.Y, _b.origin.Y), MathF.Min(_c.origin.Y, _d.origin.Y)) > max.Y)
        {
            var lo = new Vector2(float.MaxValue);
            var hi = new Vector2(float.MinValue);
            Widen(_a, min.Y, max.Y, ref lo, ref hi);
            Widen(_b, min.Y, max.Y, ref lo, ref hi);
            Widen(_c, min.Y, max.Y, ref lo, ref hi);
            Widen(_d, min.Y, max.Y, ref lo, ref hi);
            min = new Vector3(Math.Clamp(min.X, lo.X, hi.X), min.Y, Math.Clamp(min.Z, lo.Y, hi.Y));
            max = new Vector3(Math.Clamp(max.X, lo.X, hi.X), max.Y, Math.Clamp(max.Z, lo.Y, hi.Y));
        }
        return (Vector3.Abs((min + max) * 0.5f - eye) + (max - min) * 0.5f).Length();
    }

    static void Widen(in Ray ray, float low, float high, ref Vector2 lo, ref Vector2 hi)
    {
        foreach (float y in (ReadOnlySpan<float>)[low, high])
        {
            var p = ray.GetPoint((y - ray.origin.Y) / ray.direction.Y);
            lo = Vector2.Min(lo, new Vector2(p.X, p.Z));
            hi = Vector2.Max(hi, new Vector2(p.X, p.Z));
        }
    }
}
