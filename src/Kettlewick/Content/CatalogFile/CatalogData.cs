namespace Kettlewick.Content.CatalogFile;

/// <summary>The item catalog as read from its file, before templates are built from it.</summary>
public sealed class CatalogData
{
    public List<WeaponFxData> weaponFxes { get; init; } = new();
    public List<BulletData> Bullets { get; init; } = new();
    public List<WeaponData> Weapons { get; init; } = new();
    public List<WeaponData> FunWeapons { get; init; } = new();
    public List<ArmorData> Armors { get; init; } = new();
    public List<UpgradeData> Upgrades { get; init; } = new();
    public List<MedKitData> MedKits { get; init; } = new();
    public List<CharacterData> Characters { get; init; } = new();
    public WeaponLootData weaponLoot { get; init; } = new();
}
