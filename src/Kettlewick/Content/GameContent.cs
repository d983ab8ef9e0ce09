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
using Kettlewick.Core.Combatant;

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
        ShopSettingsLoader.File, MenuSettings.File, AutopilotSettings.File, ZombieDataLoader.File, BotTuning.File, CombatantTuning.File,
    ];

    /// <summary>Every JSON data file with the record it is read into.</summary>
    public static IEnumerable<(string File, Type Record)> JsonFiles =>
    [
        (CatalogLoader.FileName, typeof(CatalogData)), (SpawnDataLoader.SpawnFile, typeof(SpawnData)),
        .. Files.Where(f => f.Record != typeof(string)).Select(f => (f.FileName, f.Record)),
    ];

    /// <summary>
    /// Reads and checks every data file, keeping what was read; answers the problems, "file: field: what is wrong",
    /// of files that are there but cannot be used. A missing file with a built-in value is only logged.
    /// </summary>
    public static List<string> LoadAll()
    {
        var problems = new List<string>();
        Read(CatalogLoader.FileName, problems);
        if (problems.Count > 0) return problems;
        Read(SpawnDataLoader.SpawnFile, problems);
        foreach (var file in Files) Read(file.FileName, problems);
        return problems;
    }

    /// <summary>
    /// Reads and checks one file of the data folder as <see cref="LoadAll"/> does, keeping what was read; the spawn
    /// table and the combatant tuning are checked against the catalog read before.
    /// </summary>
    public static void Read(string fileName, List<string> problems)
    {
        if (fileName == CatalogLoader.FileName)
        {
            try
            {
                Use(CatalogLoader.LoadDefault());
            }
            catch (CatalogException ex)
            {
                problems.Add(ex.Message);
            }
            return;
        }
        if (fileName == SpawnDataLoader.SpawnFile)
        {
            loaded.Required.spawn = SpawnDataLoader.Read(DataFiles.PathOf(fileName), Catalog, problems);
            return;
        }
        int before = problems.Count;
        var file = Files.Single(f => f.FileName == fileName);
        file.LoadForEngine(problems);
        if (file == CombatantTuning.File && problems.Count == before) CheckAgainstCatalog(problems);
    }

    // The weapons the combatant tuning names.
    private static void CheckAgainstCatalog(List<string> problems)
    {
        var errors = new List<string>();
        CombatantTuning.Shipped.CheckAgainst(Catalog, errors);
        foreach (var error in errors) problems.Add($"{DataFiles.DisplayName(CombatantTuning.File.PathInFolder)}: {error}");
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
