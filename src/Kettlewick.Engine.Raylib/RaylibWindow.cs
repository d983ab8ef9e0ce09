using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

/// <summary>The resizable Raylib window. One per process; closing it (or disposing) ends Raylib.</summary>
public sealed class RaylibWindow : IDisposable
{
    private bool _open;

    public RaylibWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        if (!DisplayConnection.TryHold()) throw new InvalidOperationException($"The window could not be opened: {DisplayConnection.NoDisplayMessage}.");
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.msaa) flags |= ConfigFlags.Msaa4xHint;
        if (options.vsync) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        InitWindow(Math.Max(64, options.width), Math.Max(64, options.height), options.title);
        _open = IsWindowReady();
        if (!_open) throw new InvalidOperationException("The window could not be opened.");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 180);
        // The host paces the frames itself (FramePacer), polling input while it waits.
        SetTargetFPS(0);
    }

    public int width => GetScreenWidth();
    public int height => GetScreenHeight();

    /// <summary>True once the user asked to close the window.</summary>
    public bool closeRequested => WindowShouldClose();

    public bool isFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Whether presenting waits for the display's vertical sync.</summary>
    public void SetVsync(bool on)
    {
        if (on) SetWindowState(ConfigFlags.VSyncHint);
        else ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>The refresh rate of the monitor the window is on; 0 when the display does not tell.</summary>
    public int refreshRate => GetMonitorRefreshRate(GetCurrentMonitor());

    /// <summary>Switches between the window and a borderless window covering the monitor.</summary>
    public void ToggleFullscreen() => ToggleBorderlessWindowed();

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        CloseWindow();
    }
}
