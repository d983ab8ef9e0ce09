using System.Text.Json;

namespace Kettlewick;

/// <summary>
/// Reads the island's settings from <c>data/island.json</c>. Problems are logged as errors naming the file and
/// field; the island is then made from the built-in settings, so a bad file never stops the game.
/// </summary>
public static class IslandSettingsLoader
{
    public const string FileName = "island.json";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static IslandSettings LoadDefaultFile() => Load(DataFiles.PathOf(FileName));

    public static IslandSettings Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path}: cannot be read ({ex.Message}); using the built-in island");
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
        IslandSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<IslandSettings>(json, Options);
        }
        catch (JsonException ex)
        {
            errors.Add(ex.Path is { Length: > 0 } ? $"{ex.Path.TrimStart('$', '.')}: {FirstLine(ex.Message)}" : FirstLine(ex.Message));
            return new IslandSettings();
        }
        if (settings == null)
        {
            errors.Add("empty document");
            return new IslandSettings();
        }
        int before = errors.Count;
        IslandSettingsRules.Check(settings, errors);
        IslandPalette.From(settings.Palette, errors);
        return errors.Count == before ? settings : new IslandSettings();
    }

    static string FirstLine(string message)
    {
        int end = message.IndexOf(". Path:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }
}
