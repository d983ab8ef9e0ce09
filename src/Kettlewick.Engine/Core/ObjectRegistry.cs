namespace Kettlewick.Engine;

/// <summary>
/// Indexes of the live scene objects by tag, by layer and by component type, so lookups never walk
/// the scene tree.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private readonly List<GameObject>[] byLayer = Enumerable.Range(0, 32).Select(_ => new List<GameObject>()).ToArray();
    private readonly Dictionary<Type, List<Component>> byType = new();
    private readonly List<GameObject> allObjects = new();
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
        allObjects.Remove(go);
        TagList(go.tag).Remove(go);
        byLayer[go.layer].Remove(go);
    }

    public void Register(Component c)
    {
        foreach (var t in HierarchyOf(c.GetType()))
        {
            if (!byType.TryGetValue(t, out var list)) byType[t] = list = new List<Component>();
            list.Add(c);
        }
    }

    public void Unregister(Component c)
    {
        foreach (var t in HierarchyOf(c.GetType()))
            if (byType.TryGetValue(t, out var list)) list.Remove(c);
    }

    public void Retag(GameObject go, string from, string to)
    {
        TagList(from).Remove(go);
        TagList(to).Add(go);
    }

    public void Relayer(GameObject go, int from, int to)
    {
        byLayer[from].Remove(go);
        byLayer[to].Add(go);
    }

    public T? FindFirst<T>(bool includeInactive) where T : Component
    {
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
        results.Clear();
        if (!byTag.TryGetValue(tag ?? "", out var list)) return;
        foreach (var go in list)
            if (go.activeInHierarchy) results.Add(go);
    }

    public void AllInLayer(int layer, List<GameObject> results)
    {
        results.Clear();
        if (layer is < 0 or > 31) return;
        results.AddRange(byLayer[layer]);
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in allObjects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    private List<GameObject> TagList(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) byTag[tag] = list = new List<GameObject>();
        return list;
    }

    private static Type[] HierarchyOf(Type type)
    {
        lock (HierarchyCache)
        {
            if (HierarchyCache.TryGetValue(type, out var cached)) return cached;
            var types = new List<Type>();
            for (var t = type; t is not null && t != typeof(EngineObject); t = t.BaseType) types.Add(t);
            return HierarchyCache[type] = types.ToArray();
        }
    }
}
