using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Spawning.Data;

/// <summary>
/// How the spawn table names what to copy: "weapon" (a weapon lying on the map), "zombie", or a catalog loot as
/// "armor:&lt;armour name&gt;", "ammo:&lt;Pistol|Shotgun|Rifle&gt;", "medkit:&lt;kit name&gt;", "upgrade:&lt;upgrade name&gt;".
/// </summary>
public static class TemplateKeys
{
    public const string Weapon = "weapon";
    public const string Zombie = "zombie";
    public const string Armor = "armor";
    public const string Ammo = "ammo";
    public const string MedKit = "medkit";
    public const string Upgrade = "upgrade";

    /// <summary>The kind part of a key ("armor" of "armor:Cap Helmet").</summary>
    public static string KindOf(string key)
    {
        int colon = key.IndexOf(':');
        return colon < 0 ? key : key[..colon];
    }

    private static string NameOf(string key)
    {
        int colon = key.IndexOf(':');
        return colon < 0 ? "" : key[(colon + 1)..];
    }

    /// <summary>What is wrong with <paramref name="key"/> for this catalog, or null when it names a template.</summary>
    public static string? Problem(string key, CatalogData catalog)
    {
        string name = NameOf(key);
        bool known = KindOf(key) switch
        {
            Weapon or Zombie => key.IndexOf(':') < 0,
            Armor => catalog.Armors.Any(a => a.ArmorName == name),
            Ammo => catalog.Bullets.Any(b => b.BulletId.ToString() == name),
            MedKit => catalog.MedKits.Any(m => m.ArmorName == name),
            Upgrade => catalog.Upgrades.Any(u => u.UpgradeName == name),
            _ => false,
        };
        return known ? null : $"\"{DataText.Shown(key)}\" names no template (weapon, zombie, armor:, ammo:, medkit: or upgrade: with a catalog name)";
    }

    /// <summary>The template <paramref name="key"/> names, or null (logged) when it names none.</summary>
    public static GameObject? Resolve(string key, Settings settings, SpawnTemplates templates)
    {
        string name = NameOf(key);
        LootObject? loot = KindOf(key) switch
        {
            Weapon => templates.Weapon,
            Armor => settings.Armors.FirstOrDefault(a => a.ArmorName == name)?.Drop,
            Ammo => settings.Bullets.FirstOrDefault(b => ((BulletType)b.BulletId).ToString() == name)?.Drop,
            MedKit => settings.MedKits.FirstOrDefault(m => m.ArmorName == name)?.Drop,
            Upgrade => settings.Upgrades.FirstOrDefault(u => u.UpgradeName == name)?.Drop,
            _ => null,
        };
        var template = KindOf(key) == Zombie ? templates.Zombie.gameObject : loot != null ? loot.gameObject : null;
        if (template == null) Debug.LogError($"Spawn table: \"{key}\" names no template");
        return template;
    }
}
