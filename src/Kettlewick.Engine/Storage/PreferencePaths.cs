namespace Kettlewick.Engine.Storage;

/// <summary>Where the preference file lives by default.</summary>
public static class PreferencePaths
{
    private const string FolderName = "kettlewick";
    private const string FileName = "prefs.db";

    /// <summary><c>$XDG_DATA_HOME/kettlewick/prefs.db</c>, else <c>~/.local/share/kettlewick/prefs.db</c>.</summary>
    public static string DefaultFile() => DefaultFile(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home
            ? home
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>A relative or empty data home is ignored, as the XDG base directory rules ask.</summary>
    internal static string DefaultFile(string? xdgDataHome, string home)
    {
        var dataHome = Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, FolderName, FileName);
    }
}
