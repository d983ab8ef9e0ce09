using Kettlewick.Core.Catalog;
using Kettlewick.Spawning.Data;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Spawning;

/// <summary>
/// Places the spawn table's spawn points on the map, each moved to the nearest walkable ground of the baked
/// navigation. The points act as they wake (the weapon and plain points at once, the armour points before
/// their first frame), so the match registry, the catalog and the navigation must exist first.
/// </summary>
public static class SpawnPointLayout
{
    /// <param name="lootSpots">the map's loot spots; each gets a plain spawn point with the table's <see cref="SpawnData.LootSpots"/> settings</param>
    public static void Place(SpawnData data, Settings settings, SpawnTemplates templates, IReadOnlyList<Vector3>? lootSpots = null)
    {
        var ammo = TemplateKeys.Resolve($"{TemplateKeys.Ammo}:{BulletType.Pistol}", settings, templates)?.GetComponent<AmmoLoot>();
        foreach (var p in data.WeaponSpawnPoints)
        {
            var point = Add<WeaponSpawnPoint>(OnLand(p.at));
            point.WeaponNames.AddRange(p.WeaponNames);
            point.NearAmmoNum = p.NearAmmoNum;
            point.RandomRadius = p.RandomRadius;
            point.ChanceSpawn = p.ChanceSpawn;
            point.LootPrefab = templates.Weapon;
            point.AmmoPrefab = ammo;
            point.gameObject.SetActive(true);
        }
        foreach (var p in data.ArmorSpawnPoints)
        {
            var point = Add<ArmorSpawnPoint>(OnLand(p.at));
            point.RandomRadius = p.RandomRadius;
            point.ChanceSpawn = p.ChanceSpawn;
            foreach (var item in p.items)
                point.items.Add(new BaseSpawnItem { Prefab = TemplateKeys.Resolve(item.Prefab, settings, templates), RandomWeight = item.Weight });
            point.gameObject.SetActive(true);
        }
        foreach (var p in data.SpawnPoints) Plain(Add<SpawnPoint>(OnLand(p.at)), p, settings, templates);
        if (data.LootSpots is { } spots && lootSpots != null)
            foreach (var spot in lootSpots) Plain(Add<SpawnPoint>(OnLand(spot)), spots, settings, templates);
        foreach (var p in data.SpawnItems)
        {
            var point = Add<SpawnItem>(OnLand(p.at));
            point.Item = TemplateKeys.Resolve(p.Item, settings, templates);
            point.gameObject.SetActive(true);
        }
        foreach (var p in data.ZombieSpawnPoints)
        {
            var point = Add<ZombieSpawnPoint>(OnLand(p.at));
            point.RandomRadius = p.RandomRadius;
            point.zombieTypes.AddRange(p.zombieTypes);
            point.chance = p.chance;
            point.gameObject.SetActive(true);
        }
    }

    /// <summary>The walkable point nearest to a table position [x, z].</summary>
    public static Vector3 OnLand(float[] at) => OnLand(new Vector3(at[0], 0f, at[1]));

    /// <summary>The walkable point nearest to <paramref name="position"/>; the position itself before any navigation is baked.</summary>
    public static Vector3 OnLand(Vector3 position) => Navigation.GetNearest(position);

    private static void Plain(SpawnPoint point, SpawnPointData p, Settings settings, SpawnTemplates templates)
    {
        point.SelfInitRandom = p.SelfInitRandom;
        point.RandomRadius = p.RandomRadius;
        foreach (var item in p.items)
            point.items.Add(new SpawnPointItem { prefab = TemplateKeys.Resolve(item.Prefab, settings, templates), RandWeight = item.Weight });
        point.gameObject.SetActive(true);
    }

    /// <summary>An inactive object at <paramref name="position"/> carrying a new <typeparamref name="T"/>, to be set up and woken.</summary>
    private static T Add<T>(Vector3 position) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        go.transform.position = position;
        return go.AddComponent<T>();
    }
}
