namespace Kettlewick;

/// <summary>Reads the zombie data file; a bad file is logged with its field and the built-in values are used.</summary>
public static class ZombieDataLoader
{
    public const string FileName = "zombie.json";

    private static ZombieTemplateData? shipped;

    /// <summary>The file shipped beside the program, read once.</summary>
    public static ZombieTemplateData Shipped => shipped ??= CheckedDataFile.Load<ZombieTemplateData>(DataFiles.PathOf(FileName), d => d.Problem());

    public static ZombieTemplateData Parse(string json, string displayName) => CheckedDataFile.Parse<ZombieTemplateData>(json, displayName, d => d.Problem());
}
