namespace Kettlewick.Engine.Tweening;

/// <summary>
/// Handle of a tween, returned by the <c>Tween...</c> extension methods, e.g.
/// <c>panel.TweenScale(Vector3.One, 0.4f).SetDelay(0.5f).SetEase(Ease.OutBack).OnComplete(Show)</c>.
/// Once the tween has ended (completed, killed, taken over or its object destroyed) the handle does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int serial;

    internal Tween(TweenState state)
    {
        this.state = state;
        serial = state.serial;
    }

    /// <summary>True until the tween has ended.</summary>
    public bool isActive => state is not null && state.serial == serial;

    /// <summary>Waits this many seconds (from when the tween was made) before starting; only before it starts.</summary>
    public Tween SetDelay(float seconds)
    {
        if (isActive && !state!.started) state.delay = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        if (isActive) state!.ease = ease;
        return this;
    }

    /// <summary>Called once when the tween reaches its end; not when it is killed, taken over or its object destroyed.</summary>
    public Tween OnComplete(Action callback)
    {
        if (isActive) state!.onComplete = callback;
        return this;
    }

    /// <summary>Runs on real time, unaffected by <see cref="Time.timeScale"/>; only before it starts.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (isActive && !state!.started) state.unscaled = ignore;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill()
    {
        if (isActive) state!.system.Retire(state);
    }
}
