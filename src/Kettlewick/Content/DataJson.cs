using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick.Content;

/// <summary>
/// How every data file is read: keys are the records' field names (any letter case), enumerations by name, comments
/// and trailing commas allowed, unknown keys refused (so a typo cannot pass silently). A problem is written
/// "field: what is wrong"; the file's name goes in front where it is reported.
/// </summary>
public static class DataJson
{
    public const string Document = "(document)";

    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The document as a <typeparamref name="T"/>, or null with the problem added to <paramref name="errors"/>.</summary>
    public static T? Parse<T>(string json, List<string> errors) where T : class
    {
        var value = Read<T>(json, out string field, out string problem);
        if (value is null) errors.Add($"{field}: {problem}");
        return value;
    }

    /// <summary>The document as a <typeparamref name="T"/>, or null with the field and the problem.</summary>
    public static T? Read<T>(string json, out string field, out string problem) where T : class
    {
        field = Document;
        try
        {
            var value = JsonSerializer.Deserialize<T>(json, Options);
            problem = value is null ? "is an empty document" : "";
            return value;
        }
        catch (JsonException ex)
        {
            if (ex.Path is { Length: > 1 } path) field = path.TrimStart('$', '.');
            string message = ex.Message;
            int end = message.IndexOf(". Path:", StringComparison.Ordinal);
            if (end > 0) message = message[..end];
            problem = $"line {(ex.LineNumber ?? 0) + 1}: {message}";
            return null;
        }
    }

    public const string MissingKey = "missing (the file names every list, even an empty one)";

    /// <summary>Adds "key: missing" for each top-level key the document does not name (in any letter case).</summary>
    public static void RequireKeys(string json, List<string> errors, params string[] keys)
    {
        foreach (var key in MissingKeys(json, keys)) errors.Add($"{key}: {MissingKey}");
    }

    /// <summary>The top-level keys of <paramref name="keys"/> that the document does not name; none for a document that is no object.</summary>
    public static List<string> MissingKeys(string json, params string[] keys)
    {
        var missing = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object) return missing;
            var named = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            foreach (var property in document.RootElement.EnumerateObject()) named.Add(property.Name);
            foreach (var key in keys)
                if (!named.Contains(key)) missing.Add(key);
        }
        catch (JsonException)
        {
            // The reading itself reports a broken document.
        }
        return missing;
    }
}
