/*
 * Checks the rules that span several entries of a parsed catalog and throws a CatalogException at
 * the first breach, so a file with several mistakes reveals them one at a time. Check gathers the
 * effect-set names first, since the weapon checks look them up, and then goes through both weapon
 * lists, bullets, med kits, upgrades and characters. The name sets live only for one call, and the
 * catalog itself is not changed.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>
/// Checks a read catalog beyond each key's own range: names unique and not empty, effect sets that exist, one
/// entry per ammunition kind, both med-kit kinds, no upgrade repeated.
/// </summary>
public sealed class CatalogValidator(string file)
{
    public void Check(CatalogData data)
    {
        // Ordinal comparison makes names case-sensitive: "Flame" and "flame" are two sets.
        var fxNames = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < data.weaponFxes.Count; i++) NameOf(data.weaponFxes[i].name, $"weaponFxes[{i}].name", fxNames);
        // One set serves both weapon lists, so a name used in Weapons cannot return in FunWeapons.
        var weaponNames = new HashSet<string>(StringComparer.Ordinal);
        CheckWeapons(data.Weapons, nameof(data.Weapons), fxNames, weaponNames);
        CheckWeapons(data.FunWeapons, nameof(data.FunWeapons), fxNames, weaponNames);
        CheckBullets(data.Bullets);
        // Asks for at least one entry per id; several kits with the same id pass.
        for (int id = 0; id <= 1; id++)
            if (!data.MedKits.Any(k => k.MedKitId == id)) Fail("MedKits", $"needs an entry with MedKitId {id} ({(id == 0 ? "small" : "big")} kit)");
        CheckUpgrades(data.Upgrades);
        var characterNames = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < data.Characters.Count; i++) NameOf(data.Characters[i].CharacterName, $"Characters[{i}].CharacterName", characterNames);
    }

    private void CheckWeapons(List<WeaponData> weapons, string list, HashSet<string> fxNames, HashSet<string> names)
    {
        for (int i = 0; i < weapons.Count; i++)
        {
            string at = $"{list}[{i}]";
            var w = weapons[i];
            NameOf(w.name, $"{at}.name", names);
            // An empty effect name is allowed and skips the lookup.
            if (w.weaponFxName.Length > 0 && !fxNames.Contains(w.weaponFxName))
                Fail($"{at}.weaponFxName", $"names no effect set in weaponFxes: \"{DataText.Shown(w.weaponFxName)}\"");
            Vector(w.muzzle, $"{at}.muzzle");
            Vector(w.iconOffset, $"{at}.iconOffset");
        }
    }

    private void CheckBullets(List<BulletData> bullets)
    {
        foreach (var kind in Enum.GetValues<BulletType>())
        {
            // Both 0 and 2 entries fail. Adding a value to BulletType therefore makes a catalog
            // without a matching entry invalid.
            int count = bullets.Count(b => b.BulletId == kind);
            if (count != 1) Fail("Bullets", $"needs exactly one entry with BulletId \"{kind}\", has {count}");
        }
    }

    private void CheckUpgrades(List<UpgradeData> upgrades)
    {
        // The key is the pair: Dmg for Pistol and Dmg for Rifle may stand together, but a second
        // Dmg for Pistol fails.
        var seen = new HashSet<(UpgradeType, BulletType)>();
        for (int i = 0; i < upgrades.Count; i++)
        {
            var u = upgrades[i];
            if (!seen.Add((u.UpgradeClass, u.BulletId)))
                Fail($"Upgrades[{i}]", $"repeats the upgrade {u.UpgradeClass} for {u.BulletId}");
        }
    }

    private void NameOf(string name, string field, HashSet<string> names)
    {
        if (name.Length == 0) Fail(field, "must not be empty");
        if (!names.Add(name)) Fail(field, $"repeats the name \"{DataText.Shown(name)}\"");
    }

    private void Vector(float[] value, string field)
    {
        // The pattern also fails on null, so a null array gets this message instead of a null
        // reference error.
        if (value is not { Length: 3 }) Fail(field, "must be three numbers [x, y, z]");
    }

    private void Fail(string field, string problem) => throw new CatalogException(file, field, problem);
}
