namespace Kettlewick.Engine.Core;

/// <summary>
/// Indexes of the live scene objects by tag, by layer and by component type, so lookups never walk
/// the scene tree.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<string, SlotList<GameObject>> byTag = new(StringComparer.Ordinal);
    private readonly SlotList<GameObject>[] byLayer =
        Enumerable.Range(0, 32).Select(_ => new SlotList<GameObject>(static g => g.layerSlot, static (g, i) => g.layerSlot = i)).ToArray();
    private readonly Dictionary<Type, SlotList<Component>> byType = new();
    private readonly SlotList<GameObject> allObjects = new(static g => g.registrySlot, static (g, i) => g.registrySlot = i);
    /// <summary>
    /// Shared by all registries in the process, hence the lock in HierarchyOf; the instance's own
    /// indexes have none.
    /// </summary>
    private static readonly Dictionary<Type, Type[]> HierarchyCache = new();

    public int ObjectCount => allObjects.Count;

    public void Register(GameObject go)
    {
        allObjects.Add(go);
        TagList(go.tag).Add(go);
        byLayer[go.layer].Add(go);
    }

    public void Unregister(GameObject go)
    {
        // The lists are found from the object's present tag and layer, so these must still match
        // the ones it was last filed under.
        allObjects.Remove(go);
        TagList(go.tag).Remove(go);
        byLayer[go.layer].Remove(go);
    }

    public void Register(Component c)
    {
        var types = HierarchyOf(c.GetType());
        if (c.typeSlots.Length != types.Length) c.typeSlots = new int[types.Length];
        foreach (var t in types) TypeList(t).Add(c);
    }

    public void Unregister(Component c)
    {
        foreach (var t in HierarchyOf(c.GetType()))
            if (byType.TryGetValue(t, out var list)) list.Remove(c);
    }

    public void Retag(GameObject go, string from, string to)
    {
        // Remove comes first because both lists share the object's one tagSlot: adding first would
        // overwrite the position that Remove relies on.
        TagList(from).Remove(go);
        TagList(to).Add(go);
    }

    /// <summary>Grows with every layer change of an object, so others can tell that nothing was moved between layers.</summary>
    public int LayerChanges { get; private set; }

    public void Relayer(GameObject go, int from, int to)
    {
        LayerChanges++;
        byLayer[from].Remove(go);
        byLayer[to].Add(go);
    }

    public T? FindFirst<T>(bool includeInactive) where T : Component
    {
        // A component is filed under its base classes too, so T also finds subclasses. Component,
        // Behaviour and Transform have no list and give null.
        if (!byType.TryGetValue(typeof(T), out var list)) return null;
        foreach (var c in list)
            if (!c.isDestroyed && (includeInactive || c.gameObject.activeInHierarchy)) return (T)c;
        return null;
    }

    public T[] FindAll<T>(bool includeInactive) where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out var list)) return [];
        var result = new List<T>(list.Count);
        foreach (var c in list)
            if (!c.isDestroyed && (includeInactive || c.gameObject.activeInHierarchy)) result.Add((T)c);
        return result.ToArray();
    }

    public GameObject? FirstWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag ?? "", out var list)) return null;
        foreach (var go in list)
            if (go.activeInHierarchy) return go;
        return null;
    }

    public GameObject[] AllWithTag(string tag)
    {
        var results = new List<GameObject>();
        AllWithTag(tag, results);
        return results.ToArray();
    }

    public void AllWithTag(string tag, List<GameObject> results)
    {
        // Emptied before the lookup, so an unknown tag leaves no stale results in a reused list.
        results.Clear();
        if (!byTag.TryGetValue(tag ?? "", out var list)) return;
        foreach (var go in list)
            if (go.activeInHierarchy) results.Add(go);
    }

    public void AllInLayer(int layer, List<GameObject> results)
    {
        results.Clear();
        if (layer is < 0 or > 31) return;
        // Unlike the tag queries, this includes inactive objects.
        foreach (var go in byLayer[layer]) results.Add(go);
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in allObjects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    private SlotList<GameObject> TagList(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) byTag[tag] = list = new SlotList<GameObject>(static g => g.tagSlot, static (g, i) => g.tagSlot = i);
        return list;
    }

    /// <summary>The list of components of type <paramref name="type"/>; a component keeps its place in it at that type's position in its hierarchy.</summary>
    private SlotList<Component> TypeList(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = NewTypeList(type);

    // Apart from the look-up, so that the slot accessors' captured type is made only for a new list, not at every call.
    private static SlotList<Component> NewTypeList(Type type) =>
        new(c => c.typeSlots[PositionOf(c, type)], (c, i) => c.typeSlots[PositionOf(c, type)] = i);

    private static int PositionOf(Component c, Type type) => Array.IndexOf(HierarchyOf(c.GetType()), type);

    private static Type[] HierarchyOf(Type type)
    {
        lock (HierarchyCache)
        {
            if (HierarchyCache.TryGetValue(type, out var cached)) return cached;
            var types = new List<Type>();
            // The engine's own bases (every component is one) are not worth an index of their own.
            for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
                if (t != typeof(Transform)) types.Add(t);
            return HierarchyCache[type] = types.ToArray();
        }
    }
}
