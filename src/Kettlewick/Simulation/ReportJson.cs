using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kettlewick.Host;

namespace Kettlewick.Simulation;

/// <summary>A report file that cannot be read: one line for the user.</summary>
public sealed class ReportException(string message) : Exception(message);

/// <summary>Reports as JSON: camel-case keys, indented, numbers as written; unknown keys are refused on reading.</summary>
public static class ReportJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        // The files are read as files, never embedded in a page: names and versions stay as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(BatchReport report) => JsonSerializer.Serialize(report, Options) + "\n";

    /// <summary>The match records alone, as the report writes them: what two runs of the same seeds share.</summary>
    public static string WriteMatches(IReadOnlyList<MatchRecord> matches) => JsonSerializer.Serialize(matches, Options);

    public static BatchReport Parse(string json, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<BatchReport>(json, Options) ?? throw new ReportException($"{name}: the report is empty");
        }
        catch (JsonException ex)
        {
            throw new ReportException($"{name}: not a report ({ex.Message})");
        }
    }

    public static BatchReport Read(string path)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (OutputFile.IsWriteFailure(ex))
        {
            throw new ReportException($"cannot read report '{path}': {ex.Message}");
        }
        return Parse(json, path);
    }
}
