using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>
/// Gives a catalog's loot records their icons and taken effects, tells each med-kit template its catalog
/// index, and dresses the loot templates. The records and templates are shared by every scene, so this is
/// done once; calling it again changes nothing.
/// </summary>
public static class LootContent
{
    public static void Prepare(Settings settings)
    {
        foreach (var _ in PrepareSteps(settings))
        {
        }
    }

    /// <summary><see cref="Prepare"/> in steps, a kind of loot each, reporting the share done.</summary>
    public static IEnumerable<float> PrepareSteps(Settings settings)
    {
        foreach (var bullet in settings.Bullets)
        {
            bullet.IconImage ??= LootIcons.Ammo((BulletType)bullet.BulletId);
            bullet.MuzzleEffect ??= LootTakenEffect.For(LootKind.Ammo);
            Dress(bullet.Drop);
        }
        yield return 0.2f;
        var tiers = new Dictionary<ArmorInfo.ArmorType, int>();
        foreach (var armor in settings.Armors)
        {
            int tier = tiers[armor.ArmorClass] = tiers.GetValueOrDefault(armor.ArmorClass) + 1;
            armor.ArmorImage ??= LootIcons.Armor(armor.ArmorClass, tier);
            Dress(armor.Drop);
        }
        yield return 0.4f;
        for (int i = 0; i < settings.MedKits.Count; i++)
        {
            var kit = settings.MedKits[i];
            kit.MedKitImage ??= LootIcons.MedKit(kit.MedKitId);
            if (kit.Drop != null) kit.Drop.MedKitId = i;
            Dress(kit.Drop);
        }
        yield return 0.6f;
        foreach (var upgrade in settings.Upgrades)
        {
            upgrade.Image ??= LootIcons.Upgrade(upgrade.UpgradeClass, (BulletType)upgrade.BulletId);
            Dress(upgrade.Drop);
        }
        yield return 0.8f;
        Dress(settings.weaponLootPrefab);
        yield return 1f;
    }

    /// <summary>Dresses a loot template and gives it its kind's taken effect; ammunition keeps the catalog's effect.</summary>
    public static void Dress(LootObject? template)
    {
        if (template == null) return;
        LootLook.Dress(template.gameObject);
        if (template is not AmmoLoot && LootLook.KindOf(template.gameObject) is { } kind) template.TakenEffect ??= LootTakenEffect.For(kind);
    }
}
