/*
 * Picks a font file by asking the fc-match tool and checking its answer, with a fixed path as
 * fallback. FindSans returns null when neither yields an existing file, so callers must handle
 * having no font.
 */
using System.Diagnostics;

namespace Kettlewick.Engine.Raylib;

/// <summary>Finds a sans-serif TrueType file: fontconfig's answer first, then DejaVu Sans where Debian puts it.</summary>
internal static class FontLocator
{
    public const string DebianDejaVuSans = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public static string? FindSans()
    {
        var found = AskFontconfig();
        // Fontconfig may name a missing file or another format, such as a .ttc collection; both go
        // to the fallback. The check looks at the extension only, and .otf passes too.
        if (found != null && File.Exists(found) && IsTrueType(found)) return found;
        return File.Exists(DebianDejaVuSans) ? DebianDejaVuSans : null;
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(info);
            if (process == null) return null;
            // Output is read before waiting, since a child blocked on a full pipe would never
            // exit.
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(2000)) return null;
            return process.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; null then leads
            // FindSans to the fallback.
            return null;
        }
    }
}
