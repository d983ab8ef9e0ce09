namespace Kettlewick.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null and
/// converts to false, so callers can test references with <c>obj == null</c> or <c>if (obj)</c>.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;
    private int instanceId = Interlocked.Increment(ref nextInstanceId);
    private string objectName = "";

    internal bool isDestroyed;
    internal bool destroyQueued;

    public virtual string name
    {
        get => objectName;
        set => objectName = value ?? "";
    }

    public int GetInstanceID() => instanceId;

    /// <summary>Gives a member-wise copy an id of its own.</summary>
    internal void TakeNewInstanceID() => instanceId = Interlocked.Increment(ref nextInstanceId);

    public override string ToString() => $"{objectName} ({GetType().Name})";

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aAlive = a is not null && !a.isDestroyed;
        bool bAlive = b is not null && !b.isDestroyed;
        if (!aAlive || !bAlive) return aAlive == bAlive;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.isDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && isDestroyed;

    public override int GetHashCode() => instanceId;

    /// <summary>Copies a whole object tree (with its components' field values) into the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        ObjectCloner.Instantiate(original, null, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        ObjectCloner.Instantiate(original, null, null, parent);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject =>
        ObjectCloner.Instantiate(original, position, rotation, parent);

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="seconds"/>.</summary>
    public static void Destroy(EngineObject? obj, float seconds = 0f)
    {
        if (obj is null || obj.isDestroyed) return;
        EngineInstance.Current.Destroyer.Schedule(obj, seconds);
    }

    /// <summary>
    /// Destroys <paramref name="go"/> at the end of the frame exactly as <see cref="Destroy"/> does (same calls, same
    /// order), then gives the destroyed tree, taken out of the engine, to <paramref name="shelf"/>.
    /// </summary>
    public static void DestroyToShelf(GameObject? go, IObjectShelf shelf)
    {
        if (go is null || go.isDestroyed) return;
        go.shelf = shelf;
        EngineInstance.Current.Destroyer.Schedule(go, 0f);
    }

    /// <summary>
    /// A copy of <paramref name="template"/>'s object made now but kept off every scene (equal to null) for
    /// <see cref="Unshelve"/>; returns the copy of <paramref name="template"/> itself.
    /// </summary>
    public static T ShelvedCopy<T>(T template) where T : Component => ObjectCloner.Shelved(template);

    /// <summary>
    /// Readies a shelved copy of <paramref name="template"/> to be placed as a new copy would be (fresh ids, the
    /// template's flags and poses, Awake and Start again); its fields can be set before <see cref="PlaceUnshelved"/>.
    /// False when the copy no longer has the template's shape.
    /// </summary>
    public static bool Unshelve(GameObject shelved, GameObject template) => ObjectCloner.Unshelve(shelved, template);

    /// <summary>Brings an unshelved copy into the scene as Instantiate brings a new copy.</summary>
    public static void PlaceUnshelved(GameObject copy, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.PlaceUnshelved(copy, position, rotation, parent);

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.isDestroyed) return;
        Destroyer.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        GameObject? go = obj switch { GameObject g => g, Component c => c.gameObject, _ => null };
        if (go is null || go.isDestroyed) return;
        EngineInstance.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>The first active object's component of type <typeparamref name="T"/>, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        EngineInstance.Current.Registry.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        EngineInstance.Current.Registry.FindAll<T>(includeInactive);
}
