using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;
using Kettlewick.Loot;

namespace Kettlewick.Content;

/// <summary>
/// The templates and records built from a catalog file: weapons, character models, projectile sets, drops.
/// Templates stay outside every engine, so one set serves every scene; each scene gets its own catalog object.
/// </summary>
public sealed class CatalogTemplates
{
    public List<BulletInfo> Bullets { get; } = new();
    public List<WeaponInfo> Weapons { get; } = new();
    public List<WeaponInfo> FunWeapons { get; } = new();
    public List<ArmorInfo> Armors { get; } = new();
    public List<UpgradeInfo> Upgrades { get; } = new();
    public List<MedKitInfo> MedKits { get; } = new();
    public List<Character> Characters { get; } = new();
    public List<WeaponFx> Projectiles { get; } = new();
    public WeaponLoot? WeaponLoot { get; private set; }

    public static CatalogTemplates Build(CatalogData data, IContentLooks? looks)
    {
        var t = new CatalogTemplates();
        foreach (var fx in data.weaponFxes) t.Projectiles.Add(ProjectileFactory.CreateEntry(fx, looks));
        foreach (var w in data.Weapons) t.Weapons.Add(WeaponFactory.CreateTemplate(w, looks));
        foreach (var w in data.FunWeapons) t.FunWeapons.Add(WeaponFactory.CreateTemplate(w, looks));
        foreach (var c in data.Characters) t.Characters.Add(CharacterFactory.CreateTemplate(c, looks));
        foreach (var b in data.Bullets) t.Bullets.Add(DropFactory.Bullet(b, looks));
        for (int i = 0; i < data.Armors.Count; i++) t.Armors.Add(DropFactory.Armor(data.Armors[i], i, looks));
        foreach (var m in data.MedKits) t.MedKits.Add(DropFactory.MedKit(m, looks));
        foreach (var u in data.Upgrades) t.Upgrades.Add(DropFactory.Upgrade(u, looks));
        t.WeaponLoot = DropFactory.WeaponLoot(data.weaponLoot, looks);
        return t;
    }

    /// <summary>A catalog object in the current engine holding these records; it survives scene changes.</summary>
    /// <summary>
    /// A catalog object listing every entry. It wakes (and becomes the catalog singleton) only when
    /// <paramref name="activate"/> is set; a dormant one serves as a private catalog.
    /// </summary>
    public Settings CreateSettings(bool activate = true, string name = "Settings")
    {
        var holder = new GameObject(name);
        holder.SetActive(false);
        var settings = holder.AddComponent<Settings>();
        settings.Bullets.AddRange(Bullets);
        settings.Weapons.AddRange(Weapons);
        settings.FunWeapons.AddRange(FunWeapons);
        settings.Armors.AddRange(Armors);
        settings.Upgrades.AddRange(Upgrades);
        settings.MedKits.AddRange(MedKits);
        settings.Characters.AddRange(Characters);
        settings.weaponLootPrefab = WeaponLoot;
        holder.SetActive(activate);
        return settings;
    }

    /// <summary>The projectile-effects source of a match scene, listing every projectile set.</summary>
    public projectileActor CreateProjectileActor()
    {
        var actor = new GameObject("Projectiles").AddComponent<projectileActor>();
        actor.bombList = Projectiles.ToArray();
        return actor;
    }
}
