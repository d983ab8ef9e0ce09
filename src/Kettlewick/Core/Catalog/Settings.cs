using Kettlewick.Core.Combatant;
using Kettlewick.Loot;

namespace Kettlewick.Core.Catalog;

/// <summary>
/// The item catalog. It survives scene changes; a second catalog removes itself and the first stays in
/// <see cref="Inst"/>. Lookups by name are case-sensitive and answer null when nothing matches.
/// </summary>
public class Settings : Singleton<Settings>
{
    private static readonly EngineLocal<Settings> first = new();

    /// <summary>The catalog of the engine bound to the calling thread.</summary>
    public static Settings? Inst
    {
        get => first.Value;
        private set => first.Value = value;
    }

    public List<BulletInfo> Bullets = new();
    public List<WeaponInfo> Weapons = new();
    public List<WeaponInfo> FunWeapons = new();
    public List<ArmorInfo> Armors = new();
    public List<UpgradeInfo> Upgrades = new();
    public List<MedKitInfo> MedKits = new();
    public List<Character> Characters = new();
    public GameObject? DefaultBullet;
    public GameObject? OutsideCameraBullet;
    public WeaponLoot? weaponLootPrefab;
    public Player? zombiePrefab;

    protected override void Awake()
    {
        if (Inst != null && Inst != this)
        {
            Destroy(gameObject);
            return;
        }
        Inst = this;
        DontDestroyOnLoad(gameObject);
    }

    public WeaponInfo? GetWeaponByName(string weaponName) => FindByName(Weapons, weaponName) ?? FindByName(FunWeapons, weaponName);

    public Character? GetCharacterByName(string characterName)
    {
        foreach (var character in Characters)
            if (character != null && character.CharacterName == characterName) return character;
        return null;
    }

    /// <summary>The first med-kit entry of that kind, or null.</summary>
    public MedKitInfo? GetMedKit(int medKitId)
    {
        foreach (var kit in MedKits)
            if (kit.MedKitId == medKitId) return kit;
        return null;
    }

    /// <summary>The ammunition entry of that kind, or null.</summary>
    public BulletInfo? GetBullet(int bulletId)
    {
        foreach (var bullet in Bullets)
            if (bullet.BulletId == bulletId) return bullet;
        return null;
    }

    private static WeaponInfo? FindByName(List<WeaponInfo> list, string name)
    {
        foreach (var weapon in list)
            if (weapon != null && weapon.gameObject.name == name) return weapon;
        return null;
    }
}
