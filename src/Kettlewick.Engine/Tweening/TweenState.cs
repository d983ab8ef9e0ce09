/*
 * Holds one tween's settings and progress from TweenSystem.Start, which refills it, until Compact
 * returns it to the pool.
 */
namespace Kettlewick.Engine.Tweening;

/// <summary>A running or waiting tween; pooled, so handles check <see cref="serial"/> before touching it.</summary>
internal sealed class TweenState
{
    public TweenSystem system = null!;
    /// <summary>
    /// Retire raises it by one, so a Tween handle that copied the earlier number stops matching,
    /// even after this object is reused for another tween.
    /// </summary>
    public int serial;
    public long order;
    public EngineObject? target;
    public TweenProperty property;
    public Vector4 from;
    public Vector4 to;
    public bool fromGiven;
    public string? format;
    public float duration;
    public float delay;
    public Ease ease;
    public Action? onComplete;
    public bool unscaled;
    public double createdScaled;
    public double createdUnscaled;
    public bool started;
    public bool dead;

    public TweenChannel channel => property switch
    {
        TweenProperty.Position or TweenProperty.LocalPosition or TweenProperty.AnchoredPosition => TweenChannel.Place,
        TweenProperty.SizeDelta => TweenChannel.Size,
        TweenProperty.LocalScale => TweenChannel.Scale,
        TweenProperty.Rotation or TweenProperty.LocalRotation => TweenChannel.Turn,
        TweenProperty.Color or TweenProperty.Alpha => TweenChannel.Color,
        _ => TweenChannel.Number,
    };

    /// <summary>
    /// Created at scaled time 10 with a delay of 0.5, the tween is due at 10.5 on that same clock.
    /// </summary>
    public double startTime => (unscaled ? createdUnscaled : createdScaled) + delay;
}
