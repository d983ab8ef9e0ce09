using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Core;
using Kettlewick.Engine.Diagnostics;
using Kettlewick.Engine.Inputs;

/// <summary>
/// Runs an engine in a window: each frame reads input, ticks the engine with the real frame time, draws
/// its render world and presents. F3 shows frame timings, F11 toggles full screen. The run ends when the
/// window is closed or the game calls <see cref="Application.Quit"/>; the engine is then shut down
/// (OnApplicationQuit, every object destroyed).
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly EngineInstance _engine;
    private readonly RaylibInput _input = new();
    private readonly FrameTimingOverlay _timings = new();
    private string? _pendingScreenshot;
    private int _appliedFrameRate = int.MinValue;
    private bool _shutDown;

    public RaylibHost(RaylibWindow window, EngineInstance engine)
    {
        _window = window;
        _engine = engine;
        renderer = new RaylibRenderer();
        engine.Bind();
    }

    public RaylibRenderer renderer { get; }

    /// <summary>Real seconds run so far (the sum of the frame times handed to the engine).</summary>
    public double elapsedSeconds { get; private set; }

    public int frameCount { get; private set; }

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
            if (options is { quitAfterSeconds: > 0 } && elapsedSeconds >= options.quitAfterSeconds && shotTaken && _pendingScreenshot == null) break;
        }
        Shutdown();
    }

    /// <summary>One frame: input, engine tick, drawing, present.</summary>
    public void RunFrame()
    {
        ApplyFrameRate();
        _input.Update(_engine.Input);
        if (_engine.Input.GetKeyDown(KeyCode.F11)) _window.ToggleFullscreen();
        if (_engine.Input.GetKeyDown(KeyCode.F3)) _timings.visible = !_timings.visible;

        float dt = GetFrameTime();
        if (feed != null) dt = feed.Feed(_engine.Input, dt);
        _engine.Tick(dt);

        var profiler = _engine.Profiler;
        long began = profiler.Begin();
        BeginDrawing();
        renderer.Render(_engine);
        profiler.End(FramePhase.Render, began);
        _timings.Draw(renderer.painter, profiler, renderer);
        if (_pendingScreenshot != null)
        {
            lastScreenshot = (_pendingScreenshot, Screenshot.Save(_pendingScreenshot));
            _pendingScreenshot = null;
        }
        EndDrawing();
        elapsedSeconds += dt;
        frameCount++;
        frameTimes.Add(dt);
    }

    /// <summary>The engine's quit path, once: OnApplicationQuit and every object destroyed.</summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        _engine.Shutdown();
    }

    public void Dispose() => renderer.Dispose();

    private void ApplyFrameRate()
    {
        int fps = _engine.TargetFrameRate;
        if (fps == _appliedFrameRate) return;
        _appliedFrameRate = fps;
        _window.SetTargetFrameRate(fps);
    }
}
