namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// A part attached to a <see cref="GameObject"/>. Engine components (colliders, renderers, ...)
/// join and leave their subsystem through the <c>OnComponentEnabled</c>/<c>OnComponentDisabled</c>
/// hooks, which run whenever the component starts or stops being active and enabled.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;
    internal bool enabledFlag = true;
    internal bool awoken;
    internal bool live;
    /// <summary>Places in the registry's type lists, one per indexed type of the component's hierarchy.</summary>
    internal int[] typeSlots = [];

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");
    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? "";
        set { if (owner is not null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>True while the component is enabled, awake and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => live;

    internal void Attach(GameObject go) => owner = go;

    /// <summary>Sets the enabled flag of components that can be switched off.</summary>
    internal void SetEnabled(bool value)
    {
        if (enabledFlag == value) return;
        enabledFlag = value;
        RefreshLive();
    }

    /// <summary>Brings the component's awake and live state in line with its object.</summary>
    internal void RefreshLive()
    {
        if (isDestroyed || owner is null) return;
        bool eligible = owner.engine is not null && owner.activeInHierarchy;
        if (eligible && !awoken)
        {
            awoken = true;
            RunAwake();
            if (isDestroyed) return;
        }
        bool shouldLive = eligible && awoken && enabledFlag && !owner.dying;
        if (shouldLive == live) return;
        live = shouldLive;
        if (live) OnComponentEnabled();
        else OnComponentDisabled();
    }

    internal virtual void RunAwake() { }
    internal virtual void OnComponentEnabled() { }
    internal virtual void OnComponentDisabled() { }
    internal virtual void OnComponentDestroyed() { }

    /// <summary>
    /// Resets engine bookkeeping on a fresh copy made by <see cref="EngineObject.Instantiate{T}(T)"/>, or on a shelved
    /// copy placed again (<see cref="EngineObject.Unshelve"/>, <see cref="IsKept"/>), which keeps its own arrays.
    /// </summary>
    internal virtual void ResetAfterClone(GameObject newOwner)
    {
        if (!IsKept(newOwner)) typeSlots = [];
        TakeNewInstanceID();
        owner = newOwner;
        awoken = false;
        live = false;
        isDestroyed = false;
        destroyQueued = false;
    }

    /// <summary>Whether a reset is for this component's own object again (a shelved copy), not for a new copy sharing the original's arrays.</summary>
    internal bool IsKept(GameObject newOwner) => ReferenceEquals(owner, newOwner);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T? component) where T : class => gameObject.TryGetComponent(out component);
    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.SendMessage(methodName, value, options);

    public void SendMessage(string methodName, SendMessageOptions options) => gameObject.SendMessage(methodName, null, options);

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.BroadcastMessage(methodName, value, options);
}
