namespace Kettlewick.Content;

/// <summary>
/// Where the game's data files lie: the <c>data</c> folder next to the program, unless the engine was given another
/// one (a test's copy); and how messages name them.
/// </summary>
public static class DataFiles
{
    private static readonly EngineLocal<string> folder = new();

    public static string Folder
    {
        get => folder.Value ?? Path.Combine(AppContext.BaseDirectory, "data");
        set => folder.Value = value;
    }

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>
    /// How a message names a file: relative to the program's folder (<c>data/zone.json</c>) for the shipped data,
    /// the full path for any other file.
    /// </summary>
    public static string DisplayName(string path)
    {
        string full = Path.GetFullPath(path);
        string relative = Path.GetRelativePath(AppContext.BaseDirectory, full);
        bool inside = !relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative);
        return inside ? relative.Replace(Path.DirectorySeparatorChar, '/') : full;
    }
}
