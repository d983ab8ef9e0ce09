using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Raylib;

/// <summary>The few raw OpenGL calls Raylib does not expose.</summary>
internal static partial class GlCommands
{
    /// <summary>Hands the commands given so far to the driver without waiting for them.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    public static partial void Flush();
}
