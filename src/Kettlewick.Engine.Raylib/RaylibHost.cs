using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Core;
using Kettlewick.Engine.Diagnostics;
using Kettlewick.Engine.Inputs;
using Kettlewick.Engine.Timing;
using Kettlewick.Engine.SceneGraph;

/// <summary>
/// Runs an engine in a window: each frame reads input, ticks the engine with the real frame time, draws
/// its render world and presents at the frame rate of <see cref="FrameRatePolicy"/>. F3 shows frame timings, F11 toggles
/// full screen (<see cref="Screen.fullScreen"/>, which the game may also set). The run ends when the
/// window is closed or the game calls <see cref="Application.Quit"/>; the engine is then shut down
/// (OnApplicationQuit, every object destroyed).
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly EngineInstance _engine;
    private readonly RaylibInput _input = new();
    private readonly FrameTimingOverlay _timings = new();
    private readonly FramePacer _pacer = new();
    private FrameTimesCsv? _csv;
    private ProcessMemory? _memory;
    private MemorySample _lastMemory;
    private double _memorySampledAt = double.NegativeInfinity;
    private string? _pendingScreenshot;
    private (int fps, bool vsync) _appliedFrameRate = (int.MinValue, false);
    private int? _refreshRate;
    private bool _cursorShown = true;
    private bool _fullScreenAsked;
    private bool _shutDown;

    /// <param name="renderer">one made beforehand for the window (it needs no engine); the host disposes it</param>
    public RaylibHost(RaylibWindow window, EngineInstance engine, RaylibRenderer? renderer = null)
    {
        _window = window;
        _engine = engine;
        this.renderer = renderer ?? new RaylibRenderer();
        engine.Bind();
    }

    public RaylibRenderer renderer { get; }

    /// <summary>A frame rate that replaces the player's cap and the game's request (0: none), for measuring.</summary>
    public int? fixedFrameRate { get; set; }

    /// <summary>Real seconds run so far (the sum of the frame times handed to the engine).</summary>
    public double elapsedSeconds { get; private set; }

    public int frameCount { get; private set; }

    /// <summary>Wall time from the process start to the end of the first frame drawn.</summary>
    public TimeSpan firstFrameAfterStart { get; private set; }

    /// <summary>The real durations of the frames run.</summary>
    public FrameTimes frameTimes { get; } = new();

    public bool frameTimingsVisible
    {
        get => _timings.visible;
        set => _timings.visible = value;
    }

    /// <summary>Where the last screenshot went and whether it was written.</summary>
    public (string path, bool saved)? lastScreenshot { get; private set; }

    /// <summary>Records the frames' input and times, or replays recorded ones in their place.</summary>
    public IFrameFeed? feed { get; set; }

    public bool shouldStop => _window.closeRequested || _engine.QuitRequested || feed is { Finished: true };

    /// <summary>From now on every frame writes a line to <paramref name="csv"/> (closed with the host), with the memory sampled once a second.</summary>
    public void WriteFrameTimes(FrameTimesCsv csv)
    {
        _csv = csv;
        _memory ??= new ProcessMemory();
    }

    /// <summary>Saves a PNG of the next frame drawn.</summary>
    public void RequestScreenshot(string path) => _pendingScreenshot = path;

    /// <summary>Runs frames until the window closes, the game quits or the options' time is up, then shuts the engine down.</summary>
    public void Run(HostRunOptions? options = null)
    {
        bool shotTaken = options?.screenshotPath == null;
        while (!shouldStop)
        {
            if (!shotTaken && elapsedSeconds >= options!.screenshotAtSeconds)
            {
                RequestScreenshot(options.screenshotPath!);
                shotTaken = true;
            }
            RunFrame();
            // The time limit holds; a screenshot due by then still takes its one frame, a later one is dropped.
            bool shotOwed = _pendingScreenshot != null || (!shotTaken && options!.screenshotAtSeconds <= options.quitAfterSeconds);
            if (options is { quitAfterSeconds: > 0 } && elapsedSeconds >= options.quitAfterSeconds && !shotOwed) break;
        }
        Shutdown();
    }

    /// <summary>One frame: input, engine tick, drawing, present.</summary>
    public void RunFrame()
    {
        // Before the frame's allocation count starts: the sample's own record is not the frame's.
        SampleMemory();
        long frameBegan = Stopwatch.GetTimestamp();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        ApplyFrameRate();
        _input.Update(_engine.Input);
        if (_engine.Input.GetKeyDown(KeyCode.F11)) _engine.FullScreen = !_engine.FullScreen;
        FollowFullScreen();
        FollowCursor();
        if (_engine.Input.GetKeyDown(KeyCode.F3)) _timings.visible = !_timings.visible;

        float dt = _pacer.BeginFrame();
        if (feed != null) dt = feed.Feed(_engine.Input, dt);
        long tickBegan = Stopwatch.GetTimestamp();
        _engine.Tick(dt);

        var profiler = _engine.Profiler;
        long drawBegan = profiler.Begin();
        BeginDrawing();
        renderer.Render(_engine);
        profiler.End(FramePhase.Render, drawBegan);
        _timings.Draw(renderer.painter, profiler, renderer, frameTimes);
        if (_pendingScreenshot != null)
        {
            lastScreenshot = (_pendingScreenshot, Screenshot.Save(_pendingScreenshot));
            _pendingScreenshot = null;
        }
        EndDrawing();
        long drawEnded = Stopwatch.GetTimestamp();
        _input.Collect();
        _pacer.WaitForNextFrame(_input);
        // The frame's time runs to the start of the next one, the cap's wait included; drawing ends at the present.
        long frameEnded = Stopwatch.GetTimestamp();
        elapsedSeconds += dt;
        frameCount++;
        if (frameCount == 1) firstFrameAfterStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        float frameMs = Milliseconds(frameBegan, frameEnded), logicMs = Milliseconds(tickBegan, drawBegan), drawMs = Milliseconds(drawBegan, drawEnded);
        frameTimes.Add(frameMs, logicMs, drawMs);
        _csv?.Write(frameMs, logicMs, drawMs, GC.CollectionCount(0), SceneManager.GetActiveScene().name,
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, _lastMemory);
    }

    private void SampleMemory()
    {
        if (_memory == null || elapsedSeconds - _memorySampledAt < 1.0) return;
        _memorySampledAt = elapsedSeconds;
        _lastMemory = _memory.Sample();
    }

    /// <summary>The engine's quit path, once: OnApplicationQuit and every object destroyed.</summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        _engine.Shutdown();
    }

    public void Dispose()
    {
        _csv?.Dispose();
        _memory?.Dispose();
        renderer.Dispose();
        _input.Dispose();
    }

    private void FollowCursor()
    {
        if (_engine.CursorVisible == _cursorShown) return;
        _cursorShown = _engine.CursorVisible;
        if (_cursorShown) ShowCursor();
        else HideCursor();
    }

    // Acts on a change of the request only, so a window manager that refuses full screen is not asked every frame.
    private void FollowFullScreen()
    {
        if (_engine.FullScreen == _fullScreenAsked) return;
        _fullScreenAsked = _engine.FullScreen;
        if (_window.isFullscreen != _fullScreenAsked) _window.ToggleFullscreen();
        _refreshRate = null;
    }

    private static float Milliseconds(long from, long to) => (float)Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void ApplyFrameRate()
    {
        _refreshRate ??= _window.refreshRate;
        var wanted = fixedFrameRate is { } fixedRate
            ? (fps: fixedRate, vsync: false)
            : FrameRatePolicy.Resolve(_engine.FrameRateCap, _engine.TargetFrameRate, _refreshRate.Value);
        if (wanted == _appliedFrameRate) return;
        if (wanted.vsync != _appliedFrameRate.vsync || _appliedFrameRate.fps == int.MinValue) _window.SetVsync(wanted.vsync);
        _appliedFrameRate = wanted;
        _pacer.framesPerSecond = wanted.fps;
    }
}
