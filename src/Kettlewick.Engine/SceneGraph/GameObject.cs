namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// A node of the scene graph that carries components. Made with <c>new GameObject(name)</c> it joins
/// the active scene (or its parent's scene, or its parent's template); made with
/// <see cref="CreateTemplate"/> it stays outside every scene and receives no calls until copied.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal EngineInstance? engine;
    internal Scene? owningScene;
    internal bool dying;
    /// <summary>Where a pending <see cref="EngineObject.DestroyToShelf"/> hands the destroyed tree.</summary>
    internal IObjectShelf? shelf;
    /// <summary>Taken off a shelf and waiting for <see cref="EngineObject.PlaceUnshelved"/>.</summary>
    internal bool unshelved;
    internal int registrySlot = -1;
    internal int tagSlot = -1;
    internal int layerSlot = -1;
    private string objectTag = Tags.Untagged;
    private int objectLayer;
    private bool activeSelfFlag = true;
    private bool activeInHierarchyFlag;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>An object whose transform is <paramref name="ownTransform"/>, a fresh one of a derived kind (UI rectangles).</summary>
    internal GameObject(string name, Transform? parent, Transform ownTransform)
        : this(name, parent, parent is null ? EngineInstance.Current : parent.gameObject.engine, ownTransform)
    {
    }

    private GameObject(string name, Transform? parent, EngineInstance? engine, Transform ownTransform)
    {
        this.name = name;
        transform = ownTransform;
        transform.Attach(this);
        components.Add(transform);
        if (engine is not null)
        {
            this.engine = engine;
            engine.Registry.Register(this);
            engine.Registry.Register(transform);
        }
        if (parent is not null) transform.SetParent(parent, false);
        else if (engine is not null) engine.Scenes.AddRoot(this, engine.Scenes.ActiveSceneInternal);
        RefreshActiveState();
    }

    /// <summary>Makes an object outside every scene, to be copied with Instantiate.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, null, new Transform());

    /// <summary>An object outside every scene with the given fresh transform (templates of UI objects, copies in the making).</summary>
    internal static GameObject CreateUnregistered(string name, Transform ownTransform) => new(name, null, null, ownTransform);

    public Transform transform { get; }

    public GameObject gameObject => this;

    /// <summary>The scene the object belongs to; null for templates.</summary>
    public Scene? scene => transform.root.gameObject.owningScene;

    public bool isTemplate => engine is null;

    public string tag
    {
        get => objectTag;
        set
        {
            value ??= Tags.Untagged;
            if (value == objectTag) return;
            engine?.Registry.Retag(this, objectTag, value);
            objectTag = value;
        }
    }

    public int layer
    {
        get => objectLayer;
        set
        {
            int clamped = Math.Clamp(value, 0, 31);
            if (clamped == objectLayer) return;
            engine?.Registry.Relayer(this, objectLayer, clamped);
            objectLayer = clamped;
        }
    }

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy => activeInHierarchyFlag;

    public bool CompareTag(string t) => objectTag == t;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        activeSelfFlag = value;
        RefreshActiveState();
    }

    /// <summary>Recomputes the active-in-hierarchy state and propagates a change to components and children.</summary>
    internal void RefreshActiveState()
    {
        var parent = transform.parent;
        bool now = activeSelfFlag && engine is not null && !dying && (parent is null || parent.gameObject.activeInHierarchyFlag);
        if (now == activeInHierarchyFlag) return;
        activeInHierarchyFlag = now;
        for (int i = 0; i < components.Count; i++) components[i].RefreshLive();
        var children = transform.children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.RefreshActiveState();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        return AttachComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AttachComponent(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException($"'{name}' already has its transform; a game object carries exactly one");
        component.Attach(this);
        components.Add(component);
        engine?.Registry.Register(component);
        component.RefreshLive();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].isDestroyed) return found;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].isDestroyed) results.Add(found);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>The first component of type T on this object or below it (depth first), skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag && !isTemplate) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag && !isTemplate) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T found && !components[i].isDestroyed) results.Add(found);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!Messaging.Send(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver on '{name}'");
    }

    public void SendMessage(string methodName, SendMessageOptions options) => SendMessage(methodName, null, options);

    /// <summary>
    /// Readies a message sent in play for every behaviour type with its method, as each type is met, so that its
    /// first delivery makes nothing.
    /// </summary>
    public static void PrepareMessage(string methodName) => Messaging.Prepare(methodName);

    /// <summary>Sends the message to this object and every active object below it.</summary>
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!Broadcast(methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"BroadcastMessage {methodName} has no receiver on '{name}'");
    }

    private bool Broadcast(string methodName, object? value)
    {
        if (!activeInHierarchyFlag) return false;
        bool received = Messaging.Send(this, methodName, value);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            received |= children[i].gameObject.Broadcast(methodName, value);
        return received;
    }

    /// <summary>The first active object with the given name, searched among the loaded scenes' roots and their children.</summary>
    public static GameObject? Find(string name) => EngineInstance.Current.Registry.FindByName(name);

    public static GameObject? FindWithTag(string tag) => EngineInstance.Current.Registry.FirstWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineInstance.Current.Registry.AllWithTag(tag);

    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) =>
        EngineInstance.Current.Registry.AllWithTag(tag, results);

    public static void FindGameObjectsInLayer(int layer, List<GameObject> results) =>
        EngineInstance.Current.Registry.AllInLayer(layer, results);
}
