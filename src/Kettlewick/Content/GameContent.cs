using Kettlewick.Bots.Tuning;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Content.Island;
using Kettlewick.Spawning.Data;
using Kettlewick.Zones.Building;
using Kettlewick.Ads;
using Kettlewick.Audio;
using Kettlewick.Autoplay;
using Kettlewick.Bots;
using Kettlewick.Content.Characters;
using Kettlewick.Menu;
using Kettlewick.Shop;
using Kettlewick.Zombies;

namespace Kettlewick.Content;

/// <summary>
/// The game's data for one engine: every file of <c>data/</c> read and checked once, and the templates built from
/// the catalog. <see cref="LoadAll"/> reads them all at start; a value asked for before that is read on first use
/// (logging any problem and going on with the built-in value).
/// </summary>
public static class GameContent
{
    private static readonly EngineLocal<LoadedContent> loaded = new(static () => new LoadedContent());

    /// <summary>The files besides the catalog and the spawn table, which is checked against it.</summary>
    private static readonly IDataFile[] Files =
    [
        SpawnDataLoader.Nicknames,
        IslandSettingsLoader.File, ZoneDataLoader.File, CharacterLooks.File, AdsSettingsLoader.File, SoundTableLoader.File,
        ShopSettingsLoader.File, MenuSettings.File, AutopilotSettings.File, ZombieDataLoader.File, BotTuning.File,
    ];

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
        foreach (var file in Files) file.LoadForEngine(problems);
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
    public static string? Nicknames => SpawnDataLoader.Nicknames.Shipped is { Length: > 0 } names ? names : null;

    public static IslandSettings Island => IslandSettingsLoader.File.Shipped;

    public static ZoneData Zone => ZoneDataLoader.File.Shipped;

    private sealed class LoadedContent
    {
        public CatalogData? catalog;
        public CatalogTemplates? templates;
        public SpawnData? spawn;
    }
}
