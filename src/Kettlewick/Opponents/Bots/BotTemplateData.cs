namespace Kettlewick;

/// <summary>The bot template's settings, read from data/bots.json.</summary>
public sealed class BotTemplateData
{
    public const string FileName = "bots.json";

    private static BotTemplateData? shipped;

    /// <summary>Radius of the perception volume, in units.</summary>
    public float perceptionRadius { get; set; } = 14f;

    /// <summary>The file shipped beside the program, read on first use.</summary>
    public static BotTemplateData Shipped => shipped ??= Load(ReadShipped(), FileName);

    private static string? ReadShipped()
    {
        var text = DataLoad.Text(DataFiles.PathOf(FileName), "bot settings", out string? unreadable);
        if (unreadable != null) Debug.LogError($"{FileName}: {unreadable}");
        return text;
    }

    /// <summary>The settings in <paramref name="json"/>; a missing or bad document is logged with its source and the built-in settings are used.</summary>
    public static BotTemplateData Load(string? json, string source)
    {
        if (json == null) return new BotTemplateData();
        var errors = new List<string>();
        var data = DataJson.Parse<BotTemplateData>(json, errors);
        if (data != null && !(float.IsFinite(data.perceptionRadius) && data.perceptionRadius > 0f))
            errors.Add("perceptionRadius: must be a positive number");
        if (errors.Count == 0 && data != null) return data;
        Debug.LogError($"{source}: {string.Join("; ", errors)}; the built-in bot settings are used");
        return new BotTemplateData();
    }
}
