namespace Kettlewick.Content.CatalogFile;

// The layout of data/catalog.json is described in docs/data.md.

/// <summary>
/// Reads the item catalog file through <see cref="DataLoad"/> and checks it. The catalog has no built-in value: a
/// missing, unreadable or bad file raises a <see cref="CatalogException"/> naming file and field.
/// </summary>
public static class CatalogLoader
{
    public const string FileName = "catalog.json";
    public const string DefaultFile = "data/" + FileName;

    /// <summary>Loads the catalog shipped beside the program.</summary>
    public static CatalogData LoadDefault() => Load(DataFiles.PathOf(FileName));

    public static CatalogData Load(string path)
    {
        string file = DataFiles.DisplayName(path);
        string json = DataLoad.Text(path, null, out string? unreadable) ?? throw new CatalogException(file, DataLoad.WholeFile, unreadable!);
        return Parse(json, file);
    }

    public static CatalogData Parse(string json, string displayName)
    {
        var errors = new List<string>();
        var data = DataJson.Parse<CatalogData>(json, errors);
        if (data is null) throw CatalogException.Of(displayName, errors[0]);
        new CatalogValidator(displayName).Check(data);
        return data;
    }
}
