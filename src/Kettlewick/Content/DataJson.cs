using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick;

/// <summary>
/// How the game's own data files are read: camel-case keys, enumerations by name, comments and trailing commas
/// allowed, unknown keys refused (so a typo cannot pass silently). Problems come back as messages naming the field.
/// </summary>
public static class DataJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The document as a <typeparamref name="T"/>, or null with the problem added to <paramref name="errors"/>.</summary>
    public static T? Parse<T>(string json, List<string> errors) where T : class
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(json, Options);
            if (value == null) errors.Add("empty document");
            return value;
        }
        catch (JsonException ex)
        {
            string message = ex.Message;
            int end = message.IndexOf(". Path:", StringComparison.Ordinal);
            if (end > 0) message = message[..end];
            errors.Add(ex.Path is { Length: > 1 } path ? $"{path.TrimStart('$', '.')}: {message}" : message);
            return null;
        }
    }

    /// <summary>The text of a data file, or null after logging why it cannot be read.</summary>
    public static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path}: cannot be read ({ex.Message})");
            return null;
        }
    }
}
