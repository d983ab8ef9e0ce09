/*
 * Checks what a parsed spawn table must satisfy against the catalog and within itself: template
 * keys and weapon names that exist, ordered ranges, positions on the map and zombie indices that
 * point at a record. Check walks the table and hands the values to small rule methods, which
 * report through Add into the caller's error list. A failed rule does not stop the walk, so one
 * pass gathers the problems of the whole table. SpawnDataLoader.Parse compares the list's count
 * before and after, and a single added entry makes it return null.
 */
using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Spawning.Data;

/// <summary>Checks a read spawn table against the catalog; each problem is added as "field: problem".</summary>
public sealed class SpawnDataRules(CatalogData catalog, List<string> errors)
{
    public const float MapSize = 224f;

    public void Check(SpawnData data)
    {
        Records(data.SpawnArmors, nameof(data.SpawnArmors), TemplateKeys.Armor);
        Records(data.SpawnAmmo, nameof(data.SpawnAmmo), TemplateKeys.Ammo);
        // Upgrades and med-kits pass null as the kind, so any key that names a template is
        // accepted there, while the other records must also match the stated kind.
        Records(data.SpawnUpgrades, nameof(data.SpawnUpgrades), null);
        Records(data.SpawnMeds, nameof(data.SpawnMeds), null);
        Records(data.SpawnWeapons, nameof(data.SpawnWeapons), TemplateKeys.Weapon);
        Records(data.SpawnZombie, nameof(data.SpawnZombie), TemplateKeys.Zombie);
        for (int i = 0; i < data.SpawnAmmo.Count; i++) Range(data.SpawnAmmo[i].Bullets, $"{nameof(data.SpawnAmmo)}[{i}].Bullets");
        for (int i = 0; i < data.SpawnWeapons.Count; i++) Weapons(data.SpawnWeapons[i].weapons, $"{nameof(data.SpawnWeapons)}[{i}].weapons");
        for (int i = 0; i < data.SpawnZombie.Count; i++) Zombie(data.SpawnZombie[i], $"{nameof(data.SpawnZombie)}[{i}]");
        Points(data);
    }

    private void Records<T>(List<T> records, string field, string? kind) where T : LootRecordData
    {
        for (int i = 0; i < records.Count; i++)
        {
            var r = records[i];
            string at = $"{field}[{i}]";
            Key(r.Loot, at + ".Loot", kind);
        }
    }

    private void Zombie(ZombieRecordData z, string at)
    {
        Range(z.hp, at + ".hp");
        Range(z.speed, at + ".speed");
        Range(z.damage, at + ".damage");
        Range(z.cooldown, at + ".cooldown");
        Range(z.lookRadius, at + ".lookRadius");
    }

    private void Points(SpawnData data)
    {
        for (int i = 0; i < data.WeaponSpawnPoints.Count; i++)
        {
            var p = data.WeaponSpawnPoints[i];
            string at = $"{nameof(data.WeaponSpawnPoints)}[{i}]";
            Place(p, at);
            Weapons(p.WeaponNames, at + ".WeaponNames");
        }
        for (int i = 0; i < data.ArmorSpawnPoints.Count; i++)
        {
            var p = data.ArmorSpawnPoints[i];
            string at = $"{nameof(data.ArmorSpawnPoints)}[{i}]";
            Place(p, at);
            Tickets(p.items, at + ".items");
        }
        for (int i = 0; i < data.SpawnPoints.Count; i++)
        {
            var p = data.SpawnPoints[i];
            string at = $"{nameof(data.SpawnPoints)}[{i}]";
            Place(p, at);
            Plain(p, at);
        }
        if (data.LootSpots is { } spots) Plain(spots, nameof(data.LootSpots));
        for (int i = 0; i < data.SpawnItems.Count; i++)
        {
            var p = data.SpawnItems[i];
            string at = $"{nameof(data.SpawnItems)}[{i}]";
            Place(p, at);
            Key(p.Item, at + ".Item", null);
        }
        for (int i = 0; i < data.ZombieSpawnPoints.Count; i++)
        {
            var p = data.ZombieSpawnPoints[i];
            string at = $"{nameof(data.ZombieSpawnPoints)}[{i}]";
            Place(p, at);
            if (p.zombieTypes.Count == 0) Add(at + ".zombieTypes", "must name at least one zombie kind");
            // Valid indices run from 0 to Count - 1: with three zombie records, 2 passes and 3 is
            // reported.
            foreach (int kind in p.zombieTypes)
                if (kind < 0 || kind >= data.SpawnZombie.Count) Add(at + ".zombieTypes", $"{kind} is not an index of {nameof(data.SpawnZombie)}");
        }
    }

    private void Plain(SpawnPointData p, string at) => Tickets(p.items, at + ".items");

    private void Place(IPlacedPoint p, string at)
    {
        // The list pattern needs exactly two values, and x and z are compared only once it has
        // matched; 0 and 224 themselves are allowed.
        if (p.at is not [var x, var z] || x is < 0f or > MapSize || z is < 0f or > MapSize)
            Add(at + ".at", $"must be [x, z] within 0 to {MapSize}");
    }

    private void Tickets(List<WeightedTemplateData> items, string field)
    {
        for (int i = 0; i < items.Count; i++)
        {
            Key(items[i].Prefab, $"{field}[{i}].Prefab", null);
        }
    }

    /// <summary>
    /// A name must equal one in either catalog list. An empty list adds no problem, which a weapon
    /// record relies on to mean the whole catalog.
    /// </summary>
    private void Weapons(List<string> names, string field)
    {
        for (int i = 0; i < names.Count; i++)
            if (!catalog.Weapons.Any(w => w.name == names[i]) && !catalog.FunWeapons.Any(w => w.name == names[i]))
                Add($"{field}[{i}]", $"\"{DataText.Shown(names[i])}\" is no catalog weapon");
    }

    /// <summary>
    /// The kind is compared only for a key that names a template, so a key gets at most one
    /// message: "zombie" among the ammo records is known but reported as the wrong kind.
    /// </summary>
    private void Key(string key, string field, string? kind)
    {
        if (TemplateKeys.Problem(key, catalog) is { } problem) Add(field, problem);
        else if (kind != null && TemplateKeys.KindOf(key) != kind) Add(field, $"must be a \"{kind}\" template");
    }

    private void Range(float[] range, string field)
    {
        // [3, 3] passes as a fixed value, while [], [3] and [5, 3] are reported.
        if (range is not [var min, var max] || min > max) Add(field, "must be [minimum, maximum]");
    }

    private void Add(string field, string problem) => errors.Add($"{field}: {problem}");
}
