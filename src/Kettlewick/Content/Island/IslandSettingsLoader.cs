namespace Kettlewick;

/// <summary>
/// Reads the island's settings from <c>data/island.json</c>. Problems are logged as errors naming the file and
/// field; the island is then made from the built-in settings, so a bad file never stops the game.
/// </summary>
public static class IslandSettingsLoader
{
    public const string FileName = "island.json";

    public static IslandSettings LoadDefaultFile() => Load(DataFiles.PathOf(FileName));

    public static IslandSettings Load(string path)
    {
        if (DataJson.ReadFile(path) is not { } text)
        {
            Debug.LogError($"{path}: using the built-in island");
            return new IslandSettings();
        }
        var errors = new List<string>();
        var settings = Parse(text, errors);
        if (errors.Count == 0) return settings;
        foreach (var error in errors) Debug.LogError($"{path}: {error}");
        Debug.LogError($"{path}: using the built-in island");
        return new IslandSettings();
    }

    /// <summary>The settings in <paramref name="json"/>; on any problem the built-in ones, with the problems added to <paramref name="errors"/>.</summary>
    public static IslandSettings Parse(string json, List<string> errors)
    {
        int before = errors.Count;
        if (DataJson.Parse<IslandSettings>(json, errors) is not { } settings) return new IslandSettings();
        IslandSettingsRules.Check(settings, errors);
        IslandPalette.From(settings.Palette, errors);
        return errors.Count == before ? settings : new IslandSettings();
    }
}
