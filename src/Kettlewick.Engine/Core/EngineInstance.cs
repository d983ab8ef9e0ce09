using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Core;

/// <summary>
/// One engine world: clock, scenes, objects, random source, input, log and subsystems. The static
/// facades (<see cref="Time"/>, <see cref="Random"/>, <see cref="SceneManager"/>, ...) read the
/// instance bound to the calling thread, so several headless worlds can run side by side.
/// </summary>
public sealed class EngineInstance : IDisposable
{
    [ThreadStatic] private static EngineInstance? current;

    private readonly List<IFixedStepSystem> fixedSystems = new();
    private readonly List<IFrameSystem> frameSystems = new();
    // What a phase walks: a system added while a phase runs takes part from the next phase on.
    private IFixedStepSystem[] fixedSystemsInOrder = [];
    private IFrameSystem[] frameSystemsInOrder = [];
    private readonly Dictionary<Type, object> systems = new();
    /// <summary>
    /// True once a Tick has begun a profiler frame. The next Tick closes it, so the frame also
    /// spans what the host does between ticks.
    /// </summary>
    private bool frameOpen;
    private bool disposed;
    private bool shutDown;
    private IPreferenceStore prefs = new MemoryPreferenceStore();

    internal readonly EngineClock Clock = new();
    internal readonly BehaviourDispatch Dispatch;
    internal readonly ObjectRegistry Registry = new();
    internal readonly SceneRegistry Scenes;
    internal readonly Destroyer Destroyer;
    internal readonly InvokeScheduler Invokes;
    internal readonly CoroutineScheduler Coroutines;
    internal readonly List<AsyncOperation> EndOfFrameLoads = new();
    internal readonly EngineLocalSlots Locals = new();

    private EngineInstance(int seed, bool headless)
    {
        Seed = seed;
        RandomSource = new RandomSource(seed);
        RandomStreams = new RandomStreams(seed);
        IsHeadless = headless;
        Dispatch = new BehaviourDispatch(this);
        Scenes = new SceneRegistry(this);
        Destroyer = new Destroyer(this);
        Invokes = new InvokeScheduler(this);
        Coroutines = new CoroutineScheduler(this);
    }

    /// <summary>Makes an engine and binds it to the calling thread.</summary>
    public static EngineInstance Create(int seed = 0, bool headless = true)
    {
        var engine = new EngineInstance(seed, headless);
        engine.Bind();
        return engine;
    }

    /// <summary>The engine bound to this thread.</summary>
    public static EngineInstance Current =>
        current ?? throw new InvalidOperationException("No engine is bound to this thread; create one with EngineInstance.Create");

    /// <summary>
    /// For callers that must work with no engine bound, where Current would throw.
    /// </summary>
    public static EngineInstance? CurrentOrNull => current;

    public void Bind() => current = this;

    /// <summary>The seed the engine was made with.</summary>
    public int Seed { get; }

    /// <summary>The world's random source, behind <see cref="Random"/>.</summary>
    public RandomSource RandomSource { get; }

    /// <summary>Random sources of their own for the uses that must not move the world's (names, effects, sound).</summary>
    public RandomStreams RandomStreams { get; }

    public InputState Input { get; } = new();

    public EngineLog Log { get; } = new();

    public FrameProfiler Profiler { get; } = new();

    /// <summary>The preference store; in memory until the host opens the save file. The engine disposes it.</summary>
    public IPreferenceStore Prefs
    {
        get => prefs;
        set
        {
            // Setting the same store again must do nothing, or the store still in use would be
            // disposed.
            if (ReferenceEquals(prefs, value)) return;
            prefs.Dispose();
            prefs = value;
        }
    }

    public bool IsHeadless { get; }

    /// <summary>The frame rate the game asks for; 0 or less asks for none. It tops <see cref="FrameRateCap"/>.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The player's frame-rate cap (<see cref="FrameRatePolicy"/>): the display's refresh by default.</summary>
    public int FrameRateCap { get; set; } = FrameRatePolicy.DisplayRefresh;

    /// <summary>Whether the window should cover the screen; the host follows it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Whether the system arrow shows over the window; the host follows it.</summary>
    public bool CursorVisible { get; set; } = true;

    private volatile bool quitRequested;

    /// <summary>The host ends the application after the frame in which this is set (<see cref="RequestQuit"/>).</summary>
    public bool QuitRequested
    {
        get => quitRequested;
        internal set => quitRequested = value;
    }

    /// <summary>Asks the host to end the application after this frame; safe from any thread (a stop signal's handler).</summary>
    public void RequestQuit() => quitRequested = true;

    public string PersistentDataPath { get; set; } = DefaultDataPath();

    /// <summary>Opens links (mail, web); the host sets it, the default only logs.</summary>
    public Action<string> UrlOpener { get; set; } = url => Debug.Log($"OpenURL: {url}");

    public event Action? Quitting;

    public int ObjectCount => Registry.ObjectCount;

    internal bool InTick { get; private set; }

    internal void OpenUrl(string url) => UrlOpener(url);

    public T GetOrAddSystem<T>(Func<T> create) where T : class
    {
        if (systems.TryGetValue(typeof(T), out var found)) return (T)found;
        return AddSystem(create());
    }

    /// <summary>The subsystem of type T, made on first use; pass a static lambda so lookups allocate nothing.</summary>
    public T GetOrAddSystem<T>(Func<EngineInstance, T> create) where T : class
    {
        if (systems.TryGetValue(typeof(T), out var found)) return (T)found;
        return AddSystem(create(this));
    }

    private T AddSystem<T>(T system) where T : class
    {
        // The key is the type argument, not the object's runtime type, so lookups must name the
        // same T that made the system.
        systems[typeof(T)] = system;
        if (system is IFixedStepSystem f)
        {
            fixedSystems.Add(f);
            fixedSystemsInOrder = fixedSystems.ToArray();
        }
        if (system is IFrameSystem fr)
        {
            // Goes after systems of equal or lower frameOrder, so ties keep their order of
            // creation: adding 5 to 0, 5, 10 puts it third.
            int at = frameSystems.Count;
            while (at > 0 && frameSystems[at - 1].frameOrder > fr.frameOrder) at--;
            frameSystems.Insert(at, fr);
            frameSystemsInOrder = frameSystems.ToArray();
        }
        return system;
    }

    public T? GetSystem<T>() where T : class => systems.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>
    /// Behaviours enabled from now on wait with their Start until <see cref="ReleaseStarts"/>, then start in the
    /// order they came, so a scene built over several frames starts as one built at once.
    /// </summary>
    public void HoldStarts() => Dispatch.HoldStarts();

    /// <summary>The held Starts run with the next frame's; nothing is held after.</summary>
    public void ReleaseStarts() => Dispatch.ReleaseStarts();

    /// <summary>
    /// Runs one frame of <paramref name="frameSeconds"/> real seconds: the physics steps that fit,
    /// then one frame tick.
    /// </summary>
    public void Tick(float frameSeconds)
    {
        if (disposed) throw new ObjectDisposedException(nameof(EngineInstance));
        // Rebinding lets one thread tick several engines in turn, with the static facades reading
        // the right one each time.
        Bind();
        if (frameOpen) Profiler.EndFrame();
        Profiler.BeginFrame();
        frameOpen = true;
        InTick = true;

        // A long frame moves game time by at most maximumDeltaTime, which also limits the fixed
        // steps it can cause, while realtimeSinceStartup takes its full length. With a maximum of
        // 0.1 and a timeScale of 0.5, a 0.5 s frame gives an unscaled delta of 0.1 and a deltaTime
        // of 0.05.
        float unscaled = Math.Clamp(frameSeconds, 0f, Clock.maximumDeltaTime);
        Clock.realtimeSinceStartup += Math.Max(0f, frameSeconds);
        Clock.unscaledDeltaTime = unscaled;
        Clock.unscaledTimeAsDouble += unscaled;
        Clock.deltaTime = unscaled * Clock.timeScale;

        RunFixedSteps(Clock.deltaTime);

        Clock.timeAsDouble += Clock.deltaTime;
        long t = Profiler.Begin();
        // Runs before Update, so a behaviour queued since the last frame gets Start and its first
        // Update in this one.
        Dispatch.RunPendingStarts();
        foreach (var s in frameSystemsInOrder) s.EarlyFrame();
        Dispatch.RunUpdate();
        Profiler.End(FramePhase.Update, t);

        t = Profiler.Begin();
        Invokes.Run();
        Coroutines.RunFrame();
        Profiler.End(FramePhase.Coroutines, t);

        t = Profiler.Begin();
        Dispatch.RunLateUpdate();
        Profiler.End(FramePhase.LateUpdate, t);

        t = Profiler.Begin();
        foreach (var s in frameSystemsInOrder) s.LateFrame(Clock.deltaTime);
        Profiler.End(FramePhase.Systems, t);

        t = Profiler.Begin();
        // The order matters: end-of-frame coroutines still find objects that are queued for
        // destruction, and scene loads begin after those are gone. Compact comes last because it
        // renumbers the slots, which must not happen while a list is being walked.
        Coroutines.RunEndOfFrame();
        Destroyer.ProcessEndOfFrame();
        RunSceneLoads();
        Dispatch.Compact();
        Clock.frameCount++;
        InTick = false;
        Profiler.End(FramePhase.EndOfFrame, t);
    }

    private void RunFixedSteps(float scaledDelta)
    {
        Clock.fixedAccumulator += scaledDelta;
        float step = Clock.fixedDeltaTime;
        // What does not fill a step is carried over: with a step of 0.02, a delta of 0.05 runs two
        // steps and leaves 0.01. The small margin runs a step that rounding left just short, so
        // the accumulator can end slightly below zero.
        while (Clock.fixedAccumulator >= step - 1e-7)
        {
            Clock.fixedAccumulator -= step;
            Clock.inFixedStep = true;
            long t = Profiler.Begin();
            // Repeated for each step, so a behaviour queued by an earlier step has had Start
            // before its first FixedUpdate.
            Dispatch.RunPendingStarts();
            Dispatch.RunFixedUpdate();
            Profiler.End(FramePhase.FixedUpdate, t);
            t = Profiler.Begin();
            foreach (var s in fixedSystemsInOrder) s.Step(step);
            Profiler.End(FramePhase.Physics, t);
            Clock.fixedTimeAsDouble += step;
            Clock.inFixedStep = false;
            Coroutines.RunAfterFixedStep();
        }
    }

    private void RunSceneLoads()
    {
        if (EndOfFrameLoads.Count > 0)
        {
            // Copied and cleared first, so a load requested while these run waits for the end of
            // the next frame.
            var loads = EndOfFrameLoads.ToArray();
            EndOfFrameLoads.Clear();
            foreach (var op in loads) Scenes.LoadNow(op);
        }
        Scenes.ProcessEndOfFrame();
    }

    /// <summary>Calls the behaviour and logs an exception with its object's name instead of passing it on.</summary>
    internal void Guard(Behaviour b, string method, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex)
        {
            LogBehaviourException(b, method, ex);
        }
    }

    internal void LogBehaviourException(Behaviour? b, string method, Exception ex)
    {
        // The behaviour is null when it left its dispatch list during the call that threw; then
        // only the method can be named.
        string where = b is null ? method : $"{b.GetType().Name}.{method} on '{b.name}'";
        Log.Write(LogLevel.Error, $"{ex.GetType().Name} in {where}: {ex.Message}\n{ex.StackTrace}");
    }

    /// <summary>Ends the application: OnApplicationQuit, then every object is destroyed.</summary>
    public void Shutdown()
    {
        if (disposed || shutDown) return;
        // Set before the callbacks, so a quit handler that calls Shutdown does not start it again.
        shutDown = true;
        Bind();
        Dispatch.RunApplicationQuit();
        Quitting?.Invoke();
        // Both levels are copied because destroying a root removes it from its scene's list.
        foreach (var scene in Scenes.AllWithPersistent().ToArray())
            foreach (var root in scene.roots.ToArray()) Destroyer.DestroyNow(root);
        // Subsystems go after the objects, so teardown callbacks can still use them.
        foreach (var s in systems.Values)
            if (s is IDisposable d) d.Dispose();
    }

    public void Dispose()
    {
        if (disposed) return;
        // Must come before disposed is set, as Shutdown returns at once on a disposed engine. The
        // preferences and the log close after it, so quit handlers can still save and write
        // messages.
        Shutdown();
        disposed = true;
        prefs.Dispose();
        Log.Dispose();
        // Unbinds only if this engine is the calling thread's current one, so disposing one world
        // leaves another's binding alone.
        if (ReferenceEquals(current, this)) current = null;
    }

    private static string DefaultDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty variable counts as unset and falls back to .local/share in the user's home.
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "kettlewick");
    }
}
