using Kettlewick.Content;

namespace Kettlewick.Content.CatalogFile;

/// <summary>A catalog file that cannot be used; the message names the file and the field.</summary>
public sealed class CatalogException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}")
{
    public string File { get; } = file;
    public string Field { get; } = field;

    /// <summary>From a problem written "field: what is wrong".</summary>
    public static CatalogException Of(string file, string problem)
    {
        int colon = problem.IndexOf(": ", StringComparison.Ordinal);
        return colon < 0 ? new(file, DataJson.Document, problem) : new(file, problem[..colon], problem[(colon + 2)..]);
    }
}
