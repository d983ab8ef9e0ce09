namespace Kettlewick.Content.CatalogFile;

/// <summary>The item catalog as read from its file, before templates are built from it.</summary>
public sealed class CatalogData
{
    [DataMinCount(1)]
    public List<WeaponFxData> weaponFxes { get; init; } = new();
    public List<BulletData> Bullets { get; init; } = new();
    [DataMinCount(1)]
    public List<WeaponData> Weapons { get; init; } = new();
    public List<WeaponData> FunWeapons { get; init; } = new();
    public List<ArmorData> Armors { get; init; } = new();
    public List<UpgradeData> Upgrades { get; init; } = new();
    [DataMinCount(2)]
    public List<MedKitData> MedKits { get; init; } = new();
    /// <summary>The first 8 are what bots wear, the last 4 zombie looks.</summary>
    [DataMinCount(12)]
    public List<CharacterData> Characters { get; init; } = new();
    public WeaponLootData weaponLoot { get; init; } = new();
}
