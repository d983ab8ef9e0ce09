namespace Kettlewick;

/// <summary>
/// The game's data for one engine: every file of <c>data/</c> read and checked once, and the templates built from
/// the catalog. <see cref="LoadAll"/> reads them all at start; a value asked for before that is read on first use
/// (logging any problem and going on with the built-in value).
/// </summary>
public static class GameContent
{
    private static readonly EngineLocal<LoadedContent> loaded = new(static () => new LoadedContent());

    /// <summary>
    /// Reads and checks every data file, keeping what was read; answers the problems, "file: field: what is wrong",
    /// of files that are there but cannot be used. A missing file with a built-in value is only logged.
    /// </summary>
    public static List<string> LoadAll()
    {
        var problems = new List<string>();
        var content = loaded.Required;
        try
        {
            Use(CatalogLoader.LoadDefault());
        }
        catch (CatalogException ex)
        {
            problems.Add(ex.Message);
            return problems;
        }
        content.spawn = SpawnDataLoader.Read(DataFiles.PathOf(SpawnDataLoader.SpawnFile), Catalog, problems);
        content.nicknames = SpawnDataLoader.ReadNicknames(DataFiles.PathOf(SpawnDataLoader.NicknameFile), problems);
        content.nicknamesRead = true;
        content.island = IslandSettingsLoader.Read(DataFiles.PathOf(IslandSettingsLoader.FileName), problems);
        content.zone = ZoneDataLoader.Read(DataFiles.PathOf(ZoneDataLoader.FileName), problems);
        content.characterLooks = CharacterLooks.Read(DataFiles.PathOf(CharacterLooks.FileName), problems);
        return problems;
    }

    public static void Use(CatalogData data)
    {
        var content = loaded.Required;
        content.catalog = data;
        content.templates = null;
    }

    public static CatalogData Catalog => loaded.Required.catalog ??= CatalogLoader.LoadDefault();

    /// <summary>The templates, built from the catalog with the current looks on first use.</summary>
    public static CatalogTemplates Templates => loaded.Required.templates ??= CatalogTemplates.Build(Catalog, ContentLooks.Current);

    /// <summary>The spawn table, checked against the catalog.</summary>
    public static SpawnData Spawn => loaded.Required.spawn ??= SpawnDataLoader.LoadDefault(Catalog);

    /// <summary>The bots' names, one a line, or null for numbered bots.</summary>
    public static string? Nicknames
    {
        get
        {
            var content = loaded.Required;
            if (!content.nicknamesRead) content.nicknames = SpawnDataLoader.LoadDefaultNicknames();
            content.nicknamesRead = true;
            return content.nicknames;
        }
    }

    public static IslandSettings Island => loaded.Required.island ??= IslandSettingsLoader.LoadDefaultFile();

    public static ZoneData Zone => loaded.Required.zone ??= ZoneDataLoader.LoadDefault();

    public static IReadOnlyDictionary<string, CharacterLookData> CharacterLookTable =>
        loaded.Required.characterLooks ??= CharacterLooks.Load(DataFiles.PathOf(CharacterLooks.FileName));

    private sealed class LoadedContent
    {
        public CatalogData? catalog;
        public CatalogTemplates? templates;
        public SpawnData? spawn;
        public string? nicknames;
        public bool nicknamesRead;
        public IslandSettings? island;
        public ZoneData? zone;
        public IReadOnlyDictionary<string, CharacterLookData>? characterLooks;
    }
}
