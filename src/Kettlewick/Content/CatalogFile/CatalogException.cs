namespace Kettlewick.Content.CatalogFile;

/// <summary>A catalog file that cannot be used; the message names the file and the field.</summary>
public sealed class CatalogException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}")
{
    public string File { get; } = file;
    public string Field { get; } = field;
}
