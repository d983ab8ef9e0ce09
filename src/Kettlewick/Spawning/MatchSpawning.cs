using Kettlewick.Core.Catalog;
using Kettlewick.Spawning.Data;
using Kettlewick.Content;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Spawning;

/// <summary>
/// The one call with which a match scene gets its spawning: the loot looks, the spawn templates, the area
/// spawner from the spawn table and the placed spawn points. Call it after the match registry (with its
/// catalog) and the navigation exist; the human player's character must be in the scene by the first frame.
/// </summary>
public static class MatchSpawning
{
    /// <param name="lootSpots">the map's loot spots (houses, yards), each given a plain spawn point; none when null</param>
    public static SpawnInArea Build(Settings settings, IReadOnlyList<Vector3>? lootSpots = null) => Build(settings, GameContent.Spawn, GameContent.Nicknames, lootSpots);

    public static SpawnInArea Build(Settings settings, SpawnData data, string? nicks, IReadOnlyList<Vector3>? lootSpots = null)
    {
        LootContent.Prepare(settings);
        var templates = SpawnTemplates.Create(settings, data.weaponRounds, GameContent.Catalog.weaponLoot.look);
        settings.zombiePrefab ??= templates.Zombie;
        var spawner = SpawnTable.Create(data, settings, templates, nicks);
        SpawnPointLayout.Place(data, settings, templates, lootSpots);
        return spawner;
    }
}
