using Kettlewick.Content;

namespace Kettlewick.Bots;

/// <summary>The bot template's settings, read from data/bots.json.</summary>
public sealed class BotTemplateData
{
    public const string FileName = "bots.json";

    public static readonly DataFile<BotTemplateData> File = CheckedDataFile.Of<BotTemplateData>(FileName, "bot tuning", static _ => null);

    /// <summary>Radius of the perception volume; the steering looks at characters up to 10 units away.</summary>
    [DataRange(10, 1000, "units")]
    public float perceptionRadius { get; set; }

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static BotTemplateData Shipped => File.Shipped;

    /// <summary>The settings in <paramref name="json"/>; a bad document is logged with its source and the built-in settings are used.</summary>
    public static BotTemplateData Load(string json, string source) => File.ParseLogged(json, source);
}
