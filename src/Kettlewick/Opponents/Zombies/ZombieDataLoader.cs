namespace Kettlewick;

/// <summary>Reads the zombie data file; a file that cannot be read or is wrong is logged with its field and the built-in values are used.</summary>
public static class ZombieDataLoader
{
    public const string FileName = "zombie.json";

    private static ZombieTemplateData? shipped;

    /// <summary>The file shipped beside the program, read once.</summary>
    public static ZombieTemplateData Shipped => shipped ??= Load(DataFiles.PathOf(FileName));

    public static ZombieTemplateData Load(string path)
    {
        string? json = DataJson.ReadFile(path);
        return json is null ? new ZombieTemplateData() : Parse(json, path);
    }

    public static ZombieTemplateData Parse(string json, string displayName)
    {
        var errors = new List<string>();
        var data = DataJson.Parse<ZombieTemplateData>(json, errors);
        if (data?.Problem() is { } problem) errors.Add(problem);
        if (data is not null && errors.Count == 0) return data;
        Debug.LogError($"{displayName}: {string.Join("; ", errors)}; the built-in zombie values are used");
        return new ZombieTemplateData();
    }
}
