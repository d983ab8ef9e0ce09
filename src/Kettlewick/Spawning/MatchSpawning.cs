namespace Kettlewick;

/// <summary>
/// The one call with which a match scene gets its spawning: the loot looks, the spawn templates, the area
/// spawner from the spawn table and the placed spawn points. Call it after the match registry (with its
/// catalog) and the navigation exist; the human player's character must be in the scene by the first frame.
/// </summary>
public static class MatchSpawning
{
    private static readonly EngineLocal<SpawnFiles> files = new(static () => new SpawnFiles());

    /// <summary>The spawn table shipped beside the program, read and checked against the catalog on first use (per engine).</summary>
    public static SpawnData Table
    {
        get
        {
            var read = files.Required;
            return read.table ??= SpawnDataLoader.LoadDefault(GameContent.Catalog);
        }
    }

    public static string? Nicknames
    {
        get
        {
            var read = files.Required;
            if (read.nicknamesRead) return read.nicknames;
            read.nicknames = SpawnDataLoader.LoadDefaultNicknames();
            read.nicknamesRead = true;
            return read.nicknames;
        }
    }

    /// <param name="lootSpots">the map's loot spots (houses, yards), each given a plain spawn point; none when null</param>
    public static SpawnInArea Build(Settings settings, IReadOnlyList<Vector3>? lootSpots = null) => Build(settings, Table, Nicknames, lootSpots);

    public static SpawnInArea Build(Settings settings, SpawnData data, string? nicks, IReadOnlyList<Vector3>? lootSpots = null)
    {
        LootContent.Prepare(settings);
        var templates = SpawnTemplates.Create(settings, data.weaponRounds, GameContent.Catalog.weaponLoot.look);
        settings.zombiePrefab ??= templates.Zombie;
        var spawner = SpawnTable.Create(data, settings, templates, nicks);
        SpawnPointLayout.Place(data, settings, templates, lootSpots);
        return spawner;
    }

    private sealed class SpawnFiles
    {
        public SpawnData? table;
        public string? nicknames;
        public bool nicknamesRead;
    }
}
