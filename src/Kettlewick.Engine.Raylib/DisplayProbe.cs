using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Whether an X display can be opened. Raylib's window set-up crashes the process when it cannot reach
/// one, so the host asks first.
/// </summary>
public static partial class DisplayProbe
{
    public const string NoDisplayMessage = "no display: run the game on a desktop, or use `kettlewick simulate` headless";

    public static bool Available()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
