namespace Kettlewick.Engine.Tweening;

/// <summary>
/// The tweens of one engine, advanced after LateUpdate on the engine clock. A tween starts once its delay
/// has passed and then reads its start value; starting, it takes over the value of its object: every
/// older tween on that value, running or still waiting, ends without its callback. A tween whose object
/// is destroyed ends quietly. Tween objects are pooled: running tweens allocate nothing per frame.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private const double Tolerance = EngineClock.TimeTolerance;

    private readonly EngineInstance engine;
    // Tweens made with the system: a screen that starts its tweens at once (a result screen coming in) makes none.
    private const int Stocked = 64;
    private readonly List<TweenState> active = new(Stocked);
    private readonly Stack<TweenState> free = new(Stocked);
    private long nextOrder;

    private TweenSystem(EngineInstance engine)
    {
        this.engine = engine;
        for (int i = 0; i < Stocked; i++) free.Push(new TweenState { system = this });
    }

    public static TweenSystem Current => Of(EngineInstance.Current);

    internal static TweenSystem Of(EngineInstance engine) => engine.GetSystem<TweenSystem>() ?? Create(engine);

    private static TweenSystem Create(EngineInstance engine) => engine.GetOrAddSystem(static e => new TweenSystem(e));

    /// <summary>Tweens waiting or running.</summary>
    public int activeCount
    {
        get
        {
            int n = 0;
            foreach (var s in active)
                if (!s.dead) n++;
            return n;
        }
    }

    internal Tween Start(EngineObject target, TweenProperty property, Vector4 to, float seconds, Vector4? from = null, string? format = null)
    {
        if (target.isDestroyed) return default;
        var s = free.Count > 0 ? free.Pop() : new TweenState { system = this };
        s.order = nextOrder++;
        s.target = target;
        s.property = property;
        s.to = to;
        s.fromGiven = from.HasValue;
        s.from = from ?? default;
        s.format = format;
        s.duration = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        s.delay = 0f;
        s.ease = Ease.Linear;
        s.onComplete = null;
        s.unscaled = false;
        s.createdScaled = engine.Clock.timeAsDouble;
        s.createdUnscaled = engine.Clock.unscaledTimeAsDouble;
        s.started = false;
        s.dead = false;
        active.Add(s);
        return new Tween(s);
    }

    void IFrameSystem.LateFrame(float deltaTime)
    {
        double scaled = engine.Clock.timeAsDouble, unscaled = engine.Clock.unscaledTimeAsDouble;
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var s = active[i];
            if (s.dead) continue;
            if (s.target is null || s.target.isDestroyed)
            {
                Retire(s);
                continue;
            }
            double elapsed = (s.unscaled ? unscaled : scaled) - s.startTime;
            if (!s.started)
            {
                if (elapsed < -Tolerance) continue;
                Begin(s);
            }
            float t = s.duration <= 0f || elapsed >= s.duration - Tolerance ? 1f : (float)Math.Max(0d, elapsed / s.duration);
            TweenValues.Write(s, Easing.Evaluate(s.ease, t));
            if (t < 1f) continue;
            var done = s.onComplete;
            Retire(s);
            if (done is null) continue;
            try
            {
                done();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        Compact();
    }

    /// <summary>Ends every tween of <paramref name="target"/> (of its components, for a game object) without callbacks.</summary>
    internal void KillAll(EngineObject target)
    {
        foreach (var s in active)
        {
            if (s.dead) continue;
            if (ReferenceEquals(s.target, target) || (target is GameObject go && s.target is Component c && ReferenceEquals(c.gameObject, go)))
                Retire(s);
        }
    }

    internal void Retire(TweenState s)
    {
        s.dead = true;
        s.serial++;
        s.onComplete = null;
    }

    /// <summary>Takes the value over: every older tween on it, running or waiting, ends without its callback.</summary>
    private void Begin(TweenState s)
    {
        var channel = s.channel;
        foreach (var other in active)
            if (!other.dead && other.order < s.order && ReferenceEquals(other.target, s.target) && other.channel == channel)
                Retire(other);
        s.started = true;
        if (!s.fromGiven) s.from = TweenValues.Read(s);
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var s = active[i];
            if (!s.dead)
            {
                active[kept++] = s;
                continue;
            }
            s.target = null;
            s.format = null;
            free.Push(s);
        }
        active.RemoveRange(kept, active.Count - kept);
    }
}
