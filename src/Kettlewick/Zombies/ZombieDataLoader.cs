using Kettlewick.Content;

namespace Kettlewick.Zombies;

/// <summary>Reads the zombie data file; a bad file is logged with its field and the built-in values are used.</summary>
public static class ZombieDataLoader
{
    public const string FileName = "zombie.json";

    public static readonly DataFile<ZombieTemplateData> File = CheckedDataFile.Of<ZombieTemplateData>(FileName, "zombie tuning", static _ => null);

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static ZombieTemplateData Shipped => File.Shipped;

    public static ZombieTemplateData Parse(string json, string displayName) => File.ParseLogged(json, displayName);
}
