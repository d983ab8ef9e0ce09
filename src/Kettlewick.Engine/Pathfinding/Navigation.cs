namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// The navigation of one engine: the walkability grid of the loaded scene (none until a scene bakes one,
/// and none again once that scene unloads), the walkable-surface queries, and the path requests of the
/// <see cref="Seeker"/>s. Paths are searched on a worker and handed back on the main thread at the start of
/// the frame tick after the one in which they were requested, whatever the worker's timing, so seeded
/// headless runs replay exactly.
/// </summary>
public sealed class Navigation : IFrameSystem, IDisposable
{
    readonly EngineInstance engine;
    readonly NavWorker worker = new();
    readonly NavPathPool paths = new();
    // Stocked when a grid is set, so that play within those counts makes no request or path: room for every
    // seeker of a full match to hold a path, with a few frames of requests in flight.
    const int StockedPaths = 96, StockedRequests = 64;
    readonly Stack<NavRequest> freeRequests = new(StockedRequests);
    readonly List<NavRequest> inFlight = new(StockedRequests);
    Scene? gridScene;

    Navigation(EngineInstance engine)
    {
        this.engine = engine;
        engine.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    public static Navigation Current
    {
        get
        {
            var engine = EngineInstance.Current;
            return engine.GetSystem<Navigation>() ?? Create(engine);
        }
    }

    static Navigation Create(EngineInstance engine) => engine.GetOrAddSystem(static e => new Navigation(e));

    /// <summary>The grid of the loaded scene, or null.</summary>
    public NavGrid? grid { get; private set; }

    public static NavGrid? activeGrid => Current.grid;

    /// <summary>
    /// Builds the grid from the footprints the scene code added to <paramref name="builder"/> and makes it the
    /// grid of the active scene (dropped when that scene unloads).
    /// </summary>
    public static NavGrid BakeFromScene(NavGridBuilder builder)
    {
        var built = builder.Build();
        SetGrid(built);
        return built;
    }

    /// <summary>Makes <paramref name="navGrid"/> the grid of the active scene; null removes it.</summary>
    public static void SetGrid(NavGrid? navGrid)
    {
        var navigation = Current;
        navigation.grid = navGrid;
        navigation.gridScene = navGrid == null ? null : SceneManager.GetActiveScene();
        if (navGrid != null) navigation.Stock();
    }

    void Stock()
    {
        paths.Stock(StockedPaths);
        while (freeRequests.Count + inFlight.Count < StockedRequests) freeRequests.Push(new NavRequest());
    }

    /// <summary>The walkable point nearest to <paramref name="point"/>; the point itself when there is no grid.</summary>
    public static Vector3 GetNearest(Vector3 point)
    {
        var g = activeGrid;
        return g != null && g.GetNearest(point, out var nearest) ? nearest : point;
    }

    /// <summary>Whether the point lies over a walkable cell; false when there is no grid.</summary>
    public static bool IsWalkable(Vector3 point) => activeGrid?.IsWalkable(point) ?? false;

    /// <summary>
    /// The nearest walkable point within <paramref name="maxDistance"/>; false and the point itself when there
    /// is none or no grid.
    /// </summary>
    public static bool SampleWithin(Vector3 point, float maxDistance, out Vector3 hit)
    {
        var g = activeGrid;
        if (g != null) return g.SampleWithin(point, maxDistance, out hit);
        hit = point;
        return false;
    }

    internal NavRequest Request(Seeker seeker, Vector3 start, Vector3 end, Action<NavPath>? callback)
    {
        var request = freeRequests.Count > 0 ? freeRequests.Pop() : new NavRequest();
        request.Set(grid, start, end, paths.Rent(), seeker, callback, engine.Clock.frameCount);
        inFlight.Add(request);
        worker.Enqueue(request);
        return request;
    }

    void IFrameSystem.EarlyFrame()
    {
        int frame = engine.Clock.frameCount, due = 0;
        while (due < inFlight.Count && inFlight[due].frame < frame) due++;
        // Callbacks may request again; those requests are appended after the due ones.
        for (int i = 0; i < due; i++) Deliver(inFlight[i]);
        inFlight.RemoveRange(0, due);
    }

    void Deliver(NavRequest request)
    {
        request.WaitDone();
        var seeker = request.seeker;
        if (seeker is not null && seeker.TakeDelivery(request))
        {
            try
            {
                request.callback?.Invoke(request.path);
            }
            catch (Exception ex)
            {
                engine.LogBehaviourException(seeker, "path callback", ex);
            }
        }
        request.path.ReturnIfUnclaimed();
        request.Clear();
        freeRequests.Push(request);
    }

    void OnSceneUnloaded(Scene scene)
    {
        if (!ReferenceEquals(scene, gridScene)) return;
        grid = null;
        gridScene = null;
    }

    public void Dispose()
    {
        engine.Scenes.SceneUnloaded -= OnSceneUnloaded;
        foreach (var request in inFlight)
        {
            request.cancelled = true;
            request.WaitDone();
        }
        inFlight.Clear();
    }
}
