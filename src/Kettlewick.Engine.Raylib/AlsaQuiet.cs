using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Stops the ALSA library from printing its own errors to standard error (a machine without a sound card
/// gets dozens of lines while the audio device is looked for); the game logs the outcome itself.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        try
        {
            snd_lib_error_set_handler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: nothing to quieten.
        }
    }

    // The C handler is variadic; the extra arguments are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(nint handler);
}
