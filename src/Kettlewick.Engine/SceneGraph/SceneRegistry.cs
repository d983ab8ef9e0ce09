/*
 * Tracks which scenes an engine can load, which are loaded and which requests are waiting.
 * RequestLoad and RequestUnload only queue work and return an AsyncOperation; ProcessEndOfFrame
 * later carries it out, unloads before loads, while LoadNow takes one queued load out of turn.
 * Both routes end in the private Load, which builds the scene and raises SceneLoaded. At least one
 * scene stays loaded outside a single-mode switch, so new root objects have an active scene to
 * join.
 */
namespace Kettlewick.Engine.SceneGraph;

/// <summary>The per-engine scene state: registered scenes, loaded scenes and queued loads.</summary>
internal sealed class SceneRegistry
{
    private const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly EngineInstance engine;
    private readonly Dictionary<int, SceneDefinition> byIndex = new();
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = new();
    private readonly List<PendingLoad> pendingLoads = new();
    private readonly List<PendingUnload> pendingUnloads = new();
    /// <summary>
    /// Created on first use and kept out of the loaded list, so single-mode loads, Count and
    /// FindLoaded do not touch it.
    /// </summary>
    private Scene? persistent;

    private readonly record struct PendingLoad(SceneDefinition Definition, LoadSceneMode Mode, AsyncOperation Operation, int RequestFrame);
    private readonly record struct PendingUnload(Scene Scene, AsyncOperation Operation);

    public SceneRegistry(EngineInstance engine)
    {
        this.engine = engine;
        // A scene with index -1 exists from the start, so roots can be added before the first
        // load.
        ActiveSceneInternal = new Scene("", -1);
        loaded.Add(ActiveSceneInternal);
    }

    public Scene ActiveSceneInternal { get; private set; }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public int Count => loaded.Count;

    public Scene GetAt(int i) => loaded[i];

    public IReadOnlyCollection<SceneDefinition> Definitions => byIndex.Values;

    public void Register(SceneDefinition definition)
    {
        // A repeated index or name replaces the earlier definition under that key.
        byIndex[definition.buildIndex] = definition;
        byName[definition.name] = definition;
    }

    public Scene? FindLoaded(string name) => loaded.Find(s => s.name == name);

    public Scene? FindLoaded(int buildIndex) => loaded.Find(s => s.buildIndex == buildIndex);

    /// <summary>
    /// Does not take the object out of an earlier scene; callers moving a root must call RemoveRoot
    /// first, as MoveToPersistent does.
    /// </summary>
    public void AddRoot(GameObject go, Scene scene)
    {
        go.owningScene = scene;
        scene.roots.Add(go);
    }

    public void RemoveRoot(GameObject go)
    {
        go.owningScene?.roots.Remove(go);
        go.owningScene = null;
    }

    public void MoveToPersistent(GameObject root)
    {
        // Only roots can move; a child belongs to a scene through its root, so the call does
        // nothing for it.
        if (root.transform.parent is not null) return;
        persistent ??= new Scene(PersistentSceneName, -1);
        if (ReferenceEquals(root.owningScene, persistent)) return;
        RemoveRoot(root);
        AddRoot(root, persistent);
    }

    public AsyncOperation RequestLoad(int buildIndex, LoadSceneMode mode) =>
        byIndex.TryGetValue(buildIndex, out var def) ? Queue(def, mode) : Unknown($"build index {buildIndex}");

    public AsyncOperation RequestLoad(string name, LoadSceneMode mode) =>
        byName.TryGetValue(name ?? "", out var def) ? Queue(def, mode) : Unknown($"'{name}'");

    public AsyncOperation RequestUnload(Scene? scene)
    {
        if (scene is null || !loaded.Contains(scene))
        {
            Debug.LogError("UnloadSceneAsync: the scene is not loaded");
            return AsyncOperation.Failed();
        }
        if (loaded.Count == 1)
        {
            Debug.Log($"UnloadSceneAsync: '{scene.name}' is the only loaded scene; it stays until the next load replaces it");
            return AsyncOperation.Failed();
        }
        var op = new AsyncOperation();
        pendingUnloads.Add(new PendingUnload(scene, op));
        return op;
    }

    private AsyncOperation Queue(SceneDefinition def, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        // The request frame lets ProcessEndOfFrame hold the load back until a later frame.
        pendingLoads.Add(new PendingLoad(def, mode, op, engine.Clock.frameCount));
        return op;
    }

    private static AsyncOperation Unknown(string what)
    {
        Debug.LogError($"Scene {what} is not in the build; the current scene stays");
        return AsyncOperation.Failed();
    }

    /// <summary>Loads that must happen now (synchronous LoadScene).</summary>
    public void LoadNow(AsyncOperation op)
    {
        int i = pendingLoads.FindIndex(p => ReferenceEquals(p.Operation, op));
        // The operation is no longer queued, so there is nothing left to load.
        if (i < 0) return;
        var p = pendingLoads[i];
        // Removed before Load because scene builders and event handlers run inside it and may
        // change the queue, which would make the index stale.
        pendingLoads.RemoveAt(i);
        Load(p.Definition, p.Mode);
        p.Operation.Complete();
    }

    /// <summary>Runs at the end of each frame: carries out the unloads and loads whose time has come.</summary>
    public void ProcessEndOfFrame()
    {
        if (pendingUnloads.Count > 0)
        {
            // Working from a copy means unloads requested by handlers during this pass wait for
            // the next frame.
            var unloads = pendingUnloads.ToArray();
            pendingUnloads.Clear();
            foreach (var u in unloads)
            {
                // Checked again because earlier unloads in the batch change the list: with two
                // scenes loaded and both queued, the first goes and the second stays as the last
                // one.
                if (loaded.Contains(u.Scene) && loaded.Count > 1) Unload(u.Scene);
                u.Operation.Complete();
            }
        }
        int index = 0;
        while (index < pendingLoads.Count)
        {
            var p = pendingLoads[index];
            // A load requested in frame 10 is passed over at the end of frame 10 and becomes due
            // in frame 11. Loads queued by a builder during this loop carry the current frame, so
            // they are passed over too.
            if (p.RequestFrame >= engine.Clock.frameCount)
            {
                index++;
                continue;
            }
            p.Operation.progress = 0.9f;
            // A load held back by its caller stays queued at 0.9 without blocking those behind it.
            if (!p.Operation.allowSceneActivation)
            {
                index++;
                continue;
            }
            // The index does not advance here, since removal shifts the next entry into this slot.
            pendingLoads.RemoveAt(index);
            Load(p.Definition, p.Mode);
            p.Operation.Complete();
        }
    }

    private void Load(SceneDefinition def, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene);
        var next = new Scene(def.name, def.buildIndex);
        loaded.Add(next);
        // Set before the builder runs so that objects it creates without a parent land in the new
        // scene. Additive loads change the active scene as well.
        ActiveSceneInternal = next;
        try
        {
            def.build(next);
        }
        catch (Exception ex)
        {
            // A failed build is logged and the scene stays loaded with whatever was built; the old
            // scenes are already gone, and SceneLoaded is still raised.
            Debug.LogError($"Building scene '{def.name}' failed: {ex}");
        }
        SceneLoaded?.Invoke(next, mode);
    }

    private void Unload(Scene scene)
    {
        // Iterates over a copy because destroying a root can alter the list.
        foreach (var root in scene.roots.ToArray()) Destroyer.DestroyNow(root);
        scene.isLoaded = false;
        loaded.Remove(scene);
        // A single load sets the new scene active right after unloading every old one.
        if (ReferenceEquals(ActiveSceneInternal, scene) && loaded.Count > 0) ActiveSceneInternal = loaded[^1];
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Every loaded scene including the persistent one, for shutdown.</summary>
    public IEnumerable<Scene> AllWithPersistent()
    {
        // Runs lazily over the live list, so loading or unloading a scene during the enumeration
        // makes it throw.
        foreach (var s in loaded) yield return s;
        if (persistent is not null) yield return persistent;
    }
}
