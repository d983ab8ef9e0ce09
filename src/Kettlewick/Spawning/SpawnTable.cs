/*
 * Copies each record of a read spawn table into the matching list of a SpawnInArea component, on
 * an object kept inactive until the end. For each record, Template resolves the loot key to a game
 * object, GetComponent narrows it where the record type needs a component, and Fill stores it with
 * the counts. Weapon and zombie records have their own methods for their extra fields.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Spawning.Data;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>Turns a read spawn table into the area spawner's settings and records, with the templates they copy.</summary>
public static class SpawnTable
{
    /// <summary>A spawner under a new "Spawner" object, set up before it wakes; it runs before the first frame.</summary>
    public static SpawnInArea Create(SpawnData data, Settings settings, SpawnTemplates templates, string? nicknames)
    {
        var go = new GameObject("Spawner");
        // Inactive before the component is added, so that the spawner does not wake while its
        // lists are still empty; every setting must be in place before SetActive(true) below.
        go.SetActive(false);
        var spawner = go.AddComponent<SpawnInArea>();
        spawner.playerPrefab = templates.Bot;
        spawner.player_hp = CombatantTuning.Shipped.hitPoints;
        spawner.playersNum = data.playersNum;
        spawner.nicksAsset = nicknames;
        // A key without a template, or a template without ArmorLoot, still adds a record, with a
        // null Loot.
        foreach (var r in data.SpawnArmors)
            spawner.SpawnArmors.Add(Fill(new ArmorSpawnItem(), r, Template(r, settings, templates)?.GetComponent<ArmorLoot>()));
        foreach (var r in data.SpawnAmmo)
        {
            var record = Fill(new AmmoSpawnItem(), r, Template(r, settings, templates)?.GetComponent<AmmoLoot>());
            // Bullets needs at least two entries; a shorter array throws here, before the spawner
            // is activated.
            record.Bullets = new Vector2(r.Bullets[0], r.Bullets[1]);
            spawner.SpawnAmmo.Add(record);
        }
        foreach (var r in data.SpawnUpgrades) spawner.SpawnUpgrades.Add(Fill(new DummySpawnItem(), r, Template(r, settings, templates)));
        foreach (var r in data.SpawnMeds) spawner.SpawnMeds.Add(Fill(new DummySpawnItem(), r, Template(r, settings, templates)));
        foreach (var r in data.SpawnWeapons) spawner.SpawnWeapons.Add(Weapons(r, settings, templates));
        foreach (var r in data.SpawnZombie) spawner.SpawnZombie.Add(Zombies(r, settings, templates));
        go.SetActive(true);
        return spawner;
    }

    private static GameObject? Template(LootRecordData r, Settings settings, SpawnTemplates templates) =>
        TemplateKeys.Resolve(r.Loot, settings, templates);

    /// <summary>
    /// Returns the same record it was given, typed as its own class, so callers can go on setting
    /// its fields. Num 2 with RandomAdd 3 later draws 2, 3 or 4 copies.
    /// </summary>
    private static TRecord Fill<TRecord, T>(TRecord record, LootRecordData data, T? template)
        where TRecord : SpawnRecord<T> where T : EngineObject
    {
        record.Loot = template;
        record.Num = data.Num;
        record.RandomAdd = data.RandomAdd;
        return record;
    }

    private static WeaponSpawnItem Weapons(WeaponRecordData r, Settings settings, SpawnTemplates templates)
    {
        var record = Fill(new WeaponSpawnItem { Description = r.Description }, r, Template(r, settings, templates)?.GetComponent<WeaponLoot>());
        // Names the settings do not know are dropped, so the list can end up shorter than the
        // data's, or empty.
        foreach (var name in r.weapons)
            if (settings.GetWeaponByName(name) is { } weapon) record.weapons.Add(weapon);
        return record;
    }

    private static ZombieSpawnItem Zombies(ZombieRecordData r, Settings settings, SpawnTemplates templates)
    {
        var record = Fill(new ZombieSpawnItem(), r, Template(r, settings, templates)?.GetComponent<Player>());
        record.Description = r.Description;
        record.pronePrc = r.pronePrc;
        record.hp = Range(r.hp);
        record.speed = Range(r.speed);
        record.damage = Range(r.damage);
        record.cooldown = Range(r.cooldown);
        record.lookRadius = Range(r.lookRadius);
        record.Types.AddRange(r.Types);
        return record;
    }

    /// <summary>
    /// Entry 0 becomes X, the lower bound ZombieSpawnItem.Draw uses, and entry 1 becomes Y, the
    /// upper.
    /// </summary>
    private static Vector2 Range(float[] range) => new(range[0], range[1]);
}
