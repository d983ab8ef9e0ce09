namespace Kettlewick;

/// <summary>Where the game's data files lie: the <c>data</c> folder next to the program.</summary>
public static class DataFiles
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);
}
