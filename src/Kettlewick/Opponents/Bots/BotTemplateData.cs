namespace Kettlewick;

/// <summary>The bot template's settings, read from data/bots.json.</summary>
public sealed class BotTemplateData
{
    public const string FileName = "bots.json";

    private static readonly DataFile<BotTemplateData> File = new(FileName, "bot settings", Read, static () => new BotTemplateData());

    /// <summary>Radius of the perception volume, in units.</summary>
    public float perceptionRadius { get; set; } = 14f;

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static BotTemplateData Shipped => File.Shipped;

    /// <summary>The settings in <paramref name="json"/>; a missing or bad document is logged with its source and the built-in settings are used.</summary>
    public static BotTemplateData Load(string? json, string source)
    {
        if (json == null) return new BotTemplateData();
        var errors = new List<string>();
        var data = Read(json, errors);
        if (errors.Count > 0) Debug.LogError($"{source}: {string.Join("; ", errors)}; the built-in bot settings are used");
        return data;
    }

    private static BotTemplateData Read(string json, List<string> errors)
    {
        var data = DataJson.Parse<BotTemplateData>(json, errors);
        if (data != null && !(float.IsFinite(data.perceptionRadius) && data.perceptionRadius > 0f))
            errors.Add("perceptionRadius: must be a positive number");
        return errors.Count == 0 && data != null ? data : new BotTemplateData();
    }
}
