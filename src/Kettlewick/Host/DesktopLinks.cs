using System.ComponentModel;
using System.Diagnostics;
using Debug = Kettlewick.Engine.Diagnostics.Debug;

namespace Kettlewick.Host;

/// <summary>
/// Opens mail and web links with the desktop's handler (xdg-open), started directly with the link as its one
/// argument, never through a shell. Other schemes are refused; a missing handler is logged and play goes on.
/// </summary>
public static class DesktopLinks
{
    public const string Handler = "xdg-open";

    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "mailto" or "https" or "http";

    public static ProcessStartInfo StartInfo(string url)
    {
        var info = new ProcessStartInfo(Handler) { UseShellExecute = false, RedirectStandardOutput = false };
        info.ArgumentList.Add(url);
        return info;
    }

    public static void Open(string url) => Open(url, info => Process.Start(info)?.Dispose());

    public static void Open(string url, Action<ProcessStartInfo> start)
    {
        if (!IsAllowed(url))
        {
            Debug.LogWarning("Links: refused to open a link that is not mail or web.");
            return;
        }
        try
        {
            start(StartInfo(url));
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.LogWarning($"Links: no program opens '{url}' ({ex.Message}); the link was not opened.");
        }
    }
}
