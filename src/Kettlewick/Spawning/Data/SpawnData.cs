namespace Kettlewick.Spawning.Data;

/// <summary>The spawn table of the match (data/spawn.json): the area spawner's settings and records and the placed spawn points.</summary>
public sealed class SpawnData
{
    [DataRange(0, 200, "bots")]
    public int playersNum { get; init; }

    /// <summary>Rounds that come with a weapon lying on the map.</summary>
    [DataRange(0, 10000, "rounds")]
    public int weaponRounds { get; init; }

    public List<LootRecordData> SpawnArmors { get; init; } = new();
    public List<AmmoRecordData> SpawnAmmo { get; init; } = new();
    public List<LootRecordData> SpawnUpgrades { get; init; } = new();
    public List<LootRecordData> SpawnMeds { get; init; } = new();
    public List<WeaponRecordData> SpawnWeapons { get; init; } = new();
    public List<ZombieRecordData> SpawnZombie { get; init; } = new();
    public List<WeaponPointData> WeaponSpawnPoints { get; init; } = new();
    public List<ArmorPointData> ArmorSpawnPoints { get; init; } = new();
    public List<PlacedSpawnPointData> SpawnPoints { get; init; } = new();
    public List<SpawnItemData> SpawnItems { get; init; } = new();
    [DataOptional]
    public List<ZombiePointData> ZombieSpawnPoints { get; init; } = new();

    /// <summary>A plain spawn point made at every loot spot the map offers (inside houses, in yards); none when absent.</summary>
    [DataOptional]
    public SpawnPointData? LootSpots { get; init; }
}
