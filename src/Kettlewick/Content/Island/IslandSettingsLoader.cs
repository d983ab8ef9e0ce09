namespace Kettlewick.Content.Island;

/// <summary>
/// Reads the island's settings from <c>data/island.json</c> through <see cref="DataLoad"/>. Problems name the file
/// and field; the island is then made from the built-in settings.
/// </summary>
public static class IslandSettingsLoader
{
    public const string FileName = "island.json";

    public static readonly DataFile<IslandSettings> File = new(FileName, "island", Parse);

    public static IslandSettings LoadDefaultFile() => File.Shipped;

    public static IslandSettings Load(string path) => File.Load(path);

    /// <summary>The settings in <paramref name="json"/>, or null with the problems added to <paramref name="errors"/>.</summary>
    public static IslandSettings? Parse(string json, List<string> errors)
    {
        int before = errors.Count;
        if (DataJson.Parse<IslandSettings>(json, errors) is not { } settings) return null;
        IslandSettingsRules.Check(settings, errors);
        IslandPalette.From(settings.Palette, errors);
        return errors.Count == before ? settings : null;
    }
}
