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

    /// <summary>The lists every catalog names.</summary>
    private static readonly string[] Lists =
    [
        nameof(CatalogData.weaponFxes), nameof(CatalogData.Bullets), nameof(CatalogData.Weapons), nameof(CatalogData.FunWeapons),
        nameof(CatalogData.Armors), nameof(CatalogData.MedKits), nameof(CatalogData.Upgrades), nameof(CatalogData.Characters),
        nameof(CatalogData.weaponLoot),
    ];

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
        var data = DataJson.Read<CatalogData>(json, out string field, out string problem);
        if (data is null) throw new CatalogException(displayName, field, problem);
        if (DataJson.MissingKeys(json, Lists) is [var first, ..]) throw new CatalogException(displayName, first, DataJson.MissingKey);
        new CatalogValidator(displayName).Check(data);
        return data;
    }
}
