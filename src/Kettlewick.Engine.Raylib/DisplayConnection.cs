using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// The process's own connection to the X display, opened on first use and held until the process ends.
/// Raylib's window set-up crashes the process when it cannot reach the display (it goes on drawing through a GL
/// library already unloaded), so windows are only opened once this connection stands. Holding it also keeps the
/// X server from resetting when a window closes and its connection was the last one: a connection made during
/// that reset fails, which made the next window of the process crash.
/// </summary>
public static partial class DisplayConnection
{
    public const string NoDisplayMessage = "no display: run the game on a desktop, or use `kettlewick simulate` headless";

    private static readonly Lock Gate = new();
    private static nint _display;

    /// <summary>Opens the connection unless it is open already; false when there is no display to reach.</summary>
    public static bool TryHold()
    {
        lock (Gate)
        {
            if (_display == 0) _display = TryOpen();
            return _display != 0;
        }
    }

    private static nint TryOpen()
    {
        try
        {
            return XOpenDisplay(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
