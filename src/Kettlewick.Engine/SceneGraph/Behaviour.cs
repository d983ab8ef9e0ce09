using System.Collections;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// A script component. The engine calls, in this order: <see cref="Awake"/> when the object first
/// becomes active, <see cref="OnEnable"/>, <see cref="Start"/> before the first frame it takes part
/// in, then every physics step <see cref="FixedUpdate"/> and the physics events, every frame tick
/// <see cref="Update"/>, coroutines and <see cref="LateUpdate"/>; <see cref="OnDisable"/> when it stops
/// being active and enabled, <see cref="OnDestroy"/> when destroyed, and
/// <see cref="OnApplicationQuit"/> when the application ends. Only overridden methods are dispatched.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool started;
    internal bool startQueued;
    /// <summary>Started among released Starts still running: no frame calls, coroutines or invokes until all have.</summary>
    internal bool startWaiting;
    internal int[] dispatchSlots = BehaviourDispatch.NewSlots();
    private BehaviourTypeInfo? typeInfo;

    internal BehaviourTypeInfo TypeInfo => typeInfo ??= BehaviourTypeInfo.Of(GetType());

    public bool enabled
    {
        get => enabledFlag;
        set => SetEnabled(value);
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationQuit() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallApplicationQuit() => OnApplicationQuit();

    internal override void RunAwake()
    {
        var engine = gameObject.engine!;
        if (TypeInfo.Has(LifecycleMethod.OnApplicationQuit)) engine.Dispatch.TrackQuit(this);
        engine.Guard(this, "Awake", static b => b.Awake());
    }

    internal override void OnComponentEnabled()
    {
        var engine = gameObject.engine!;
        engine.Guard(this, "OnEnable", static b => b.OnEnable());
        if (!live) return;
        if (started)
        {
            if (!startWaiting) engine.Dispatch.Join(this);
        }
        else engine.Dispatch.QueueStart(this);
    }

    internal override void OnComponentDisabled()
    {
        var engine = gameObject.engine!;
        engine.Dispatch.Leave(this);
        if (!gameObject.activeInHierarchy) engine.Coroutines.StopAll(this);
        engine.Guard(this, "OnDisable", static b => b.OnDisable());
    }

    internal override void OnComponentDestroyed()
    {
        var engine = gameObject.engine;
        if (engine is null) return;
        engine.Coroutines.StopAll(this);
        engine.Invokes.CancelAll(this);
        engine.Dispatch.UntrackQuit(this);
        if (awoken) engine.Guard(this, "OnDestroy", static b => b.OnDestroy());
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        if (IsKept(newOwner)) Array.Fill(dispatchSlots, -1);
        else dispatchSlots = BehaviourDispatch.NewSlots();
        base.ResetAfterClone(newOwner);
        started = false;
        startQueued = false;
        startWaiting = false;
    }

    /// <summary>Runs <paramref name="routine"/> up to its first yield now, then resumes it each frame as it asks.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => RequireEngine().Coroutines.Start(this, routine);

    /// <summary>As <see cref="StartCoroutine(IEnumerator)"/>, in <paramref name="reuse"/> when that is a finished coroutine of this behaviour (kept to start again without allocating).</summary>
    public Coroutine StartCoroutine(IEnumerator routine, Coroutine? reuse) => RequireEngine().Coroutines.Start(this, routine, reuse);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null) gameObject.engine?.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => gameObject.engine?.Coroutines.StopAll(this);

    /// <summary>Calls this behaviour's parameterless method <paramref name="methodName"/> after <paramref name="seconds"/>.</summary>
    public void Invoke(string methodName, float seconds) => RequireEngine().Invokes.Schedule(this, methodName, seconds, -1f);

    public void InvokeRepeating(string methodName, float seconds, float repeatRate) =>
        RequireEngine().Invokes.Schedule(this, methodName, seconds, MathF.Max(repeatRate, 0.0001f));

    public void CancelInvoke() => gameObject.engine?.Invokes.CancelAll(this);

    public void CancelInvoke(string methodName) => gameObject.engine?.Invokes.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => gameObject.engine?.Invokes.IsInvoking(this, methodName) ?? false;

    private EngineInstance RequireEngine() =>
        gameObject.engine ?? throw new InvalidOperationException($"'{name}' is a template; it has no engine to run on");
}
