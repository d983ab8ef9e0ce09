using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Spawning.Data;

/// <summary>Checks a read spawn table against the catalog; each problem is added as "field: problem".</summary>
public sealed class SpawnDataRules(CatalogData catalog, List<string> errors)
{
    public const float MapSize = 224f;

    public void Check(SpawnData data)
    {
        if (!(data.player_hp > 0f)) Add(nameof(data.player_hp), "must be above 0");
        AtLeast(data.playersNum, 0, nameof(data.playersNum));
        AtLeast(data.weaponRounds, 0, nameof(data.weaponRounds));
        Records(data.SpawnArmors, nameof(data.SpawnArmors), TemplateKeys.Armor);
        Records(data.SpawnAmmo, nameof(data.SpawnAmmo), TemplateKeys.Ammo);
        Records(data.SpawnUpgrades, nameof(data.SpawnUpgrades), null);
        Records(data.SpawnMeds, nameof(data.SpawnMeds), null);
        Records(data.SpawnWeapons, nameof(data.SpawnWeapons), TemplateKeys.Weapon);
        Records(data.SpawnZombie, nameof(data.SpawnZombie), TemplateKeys.Zombie);
        for (int i = 0; i < data.SpawnAmmo.Count; i++) Range(data.SpawnAmmo[i].Bullets, $"{nameof(data.SpawnAmmo)}[{i}].Bullets", 0f, false);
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
            AtLeast(r.Num, 0, at + ".Num");
            AtLeast(r.RandomAdd, 0, at + ".RandomAdd");
            Key(r.Loot, at + ".Loot", kind);
        }
    }

    private void Zombie(ZombieRecordData z, string at)
    {
        if (z.pronePrc is < 0 or > 100) Add(at + ".pronePrc", "must lie from 0 to 100");
        Range(z.hp, at + ".hp", 1f, false);
        Range(z.speed, at + ".speed", 0f, false);
        Range(z.damage, at + ".damage", 0f, false);
        Range(z.cooldown, at + ".cooldown", 0f, false);
        Range(z.lookRadius, at + ".lookRadius", 0f, true);
    }

    private void Points(SpawnData data)
    {
        for (int i = 0; i < data.WeaponSpawnPoints.Count; i++)
        {
            var p = data.WeaponSpawnPoints[i];
            string at = $"{nameof(data.WeaponSpawnPoints)}[{i}]";
            Place(p, at, p.RandomRadius);
            Percent(p.ChanceSpawn, at + ".ChanceSpawn");
            Weapons(p.WeaponNames, at + ".WeaponNames");
        }
        for (int i = 0; i < data.ArmorSpawnPoints.Count; i++)
        {
            var p = data.ArmorSpawnPoints[i];
            string at = $"{nameof(data.ArmorSpawnPoints)}[{i}]";
            Place(p, at, p.RandomRadius);
            Percent(p.ChanceSpawn, at + ".ChanceSpawn");
            Tickets(p.items, at + ".items");
        }
        for (int i = 0; i < data.SpawnPoints.Count; i++)
        {
            var p = data.SpawnPoints[i];
            string at = $"{nameof(data.SpawnPoints)}[{i}]";
            Place(p, at, p.RandomRadius);
            Plain(p, at);
        }
        if (data.LootSpots is { } spots)
        {
            if (!(spots.RandomRadius >= 0f)) Add(nameof(data.LootSpots) + ".RandomRadius", "must not be negative");
            Plain(spots, nameof(data.LootSpots));
        }
        for (int i = 0; i < data.SpawnItems.Count; i++)
        {
            var p = data.SpawnItems[i];
            string at = $"{nameof(data.SpawnItems)}[{i}]";
            Place(p, at, 0f);
            Key(p.Item, at + ".Item", null);
        }
        for (int i = 0; i < data.ZombieSpawnPoints.Count; i++)
        {
            var p = data.ZombieSpawnPoints[i];
            string at = $"{nameof(data.ZombieSpawnPoints)}[{i}]";
            Place(p, at, p.RandomRadius);
            Percent(p.chance, at + ".chance");
            if (p.zombieTypes.Count == 0) Add(at + ".zombieTypes", "must name at least one zombie kind");
            foreach (int kind in p.zombieTypes)
                if (kind < 0 || kind >= data.SpawnZombie.Count) Add(at + ".zombieTypes", $"{kind} is not an index of {nameof(data.SpawnZombie)}");
        }
    }

    private void Plain(SpawnPointData p, string at)
    {
        Percent(p.SelfInitRandom, at + ".SelfInitRandom");
        Tickets(p.items, at + ".items");
    }

    private void Place(IPlacedPoint p, string at, float radius)
    {
        if (p.at is not [var x, var z] || x is < 0f or > MapSize || z is < 0f or > MapSize)
            Add(at + ".at", $"must be [x, z] within 0 to {MapSize}");
        if (!(radius >= 0f)) Add(at + ".RandomRadius", "must not be negative");
    }

    private void Tickets(List<WeightedTemplateData> items, string field)
    {
        for (int i = 0; i < items.Count; i++)
        {
            AtLeast(items[i].Weight, 0, $"{field}[{i}].Weight");
            Key(items[i].Prefab, $"{field}[{i}].Prefab", null);
        }
    }

    private void Weapons(List<string> names, string field)
    {
        for (int i = 0; i < names.Count; i++)
            if (!catalog.Weapons.Any(w => w.name == names[i]) && !catalog.FunWeapons.Any(w => w.name == names[i]))
                Add($"{field}[{i}]", $"\"{names[i]}\" is no catalog weapon");
    }

    private void Key(string key, string field, string? kind)
    {
        if (TemplateKeys.Problem(key, catalog) is { } problem) Add(field, problem);
        else if (kind != null && TemplateKeys.KindOf(key) != kind) Add(field, $"must be a \"{kind}\" template");
    }

    private void Range(float[] range, string field, float least, bool aboveLeast)
    {
        if (range is not [var min, var max] || min > max || (aboveLeast ? !(min > least) : !(min >= least)))
            Add(field, $"must be [minimum, maximum] with the minimum {(aboveLeast ? "above" : "at least")} {least}");
    }

    private void Percent(int value, string field)
    {
        if (value is < 0 or > 100) Add(field, "must lie from 0 to 100");
    }

    private void AtLeast(int value, int least, string field)
    {
        if (value < least) Add(field, $"must be at least {least}");
    }

    private void Add(string field, string problem) => errors.Add($"{field}: {problem}");
}
