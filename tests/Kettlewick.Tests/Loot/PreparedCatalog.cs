namespace Kettlewick.Tests;

/// <summary>
/// A catalog of its own with the loot looks prepared (icons, holders, labels, taken effects), so that the
/// shared templates of <see cref="MatchWorld"/> stay undressed. <see cref="Use"/> makes it the match's catalog.
/// </summary>
public static class PreparedCatalog
{
    private static readonly Lazy<CatalogTemplates> Templates = new(() => CatalogTemplates.Build(CatalogLoader.LoadDefault(), null));

    public static Settings Use(MatchWorld world)
    {
        var t = Templates.Value;
        var holder = new GameObject("Prepared catalog");
        holder.SetActive(false);
        var settings = holder.AddComponent<Settings>();
        settings.Bullets.AddRange(t.Bullets);
        settings.Weapons.AddRange(t.Weapons);
        settings.FunWeapons.AddRange(t.FunWeapons);
        settings.Armors.AddRange(t.Armors);
        settings.Upgrades.AddRange(t.Upgrades);
        settings.MedKits.AddRange(t.MedKits);
        settings.Characters.AddRange(t.Characters);
        settings.weaponLootPrefab = t.WeaponLoot;
        LootContent.Prepare(settings);
        world.Registry.settings = settings;
        return settings;
    }
}
