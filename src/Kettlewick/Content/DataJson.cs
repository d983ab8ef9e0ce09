using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick.Content;

/// <summary>
/// How every data file is read: keys are the records' field names (any letter case), enumerations by name, comments
/// and trailing commas allowed, unknown keys refused (so a typo cannot pass silently). A problem is written
/// "field: what is wrong"; the file's name goes in front where it is reported.
/// </summary>
public static partial class DataJson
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

    private static readonly JsonDocumentOptions DocumentOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The document as a <typeparamref name="T"/>, or null with the problems added to <paramref name="errors"/>: first
    /// what <see cref="DataSchema"/> finds (missing keys, nulls, numbers out of range, keys given twice), then what the
    /// reader finds (a value of the wrong kind, an unknown key).
    /// </summary>
    public static T? Parse<T>(string json, List<string> errors) where T : class
    {
        int before = errors.Count;
        try
        {
            using (var document = JsonDocument.Parse(json, DocumentOptions)) DataSchema.Check(document.RootElement, typeof(T), errors);
        }
        catch (JsonException)
        {
            // Broken JSON: the reader below names the field it broke in.
        }
        try
        {
            var value = JsonSerializer.Deserialize<T>(json, Options);
            if (value is null) errors.Add($"{Document}: is an empty document");
            return errors.Count == before ? value : null;
        }
        catch (JsonException ex)
        {
            string field = ex.Path is { Length: > 1 } path ? DataText.Shown(path.TrimStart('$', '.')) : Document;
            string message = QuotedText().Replace(ex.Message, m => "'" + DataText.Shown(m.Groups[1].Value) + "'");
            int end = message.IndexOf(". Path:", StringComparison.Ordinal);
            if (end > 0) message = message[..end];
            errors.Add($"{field}: line {(ex.LineNumber ?? 0) + 1}: {message}");
            return null;
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex("'([^']*)'")]
    private static partial System.Text.RegularExpressions.Regex QuotedText();
}
