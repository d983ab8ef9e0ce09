using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>Checks a read catalog: the entries other parts of the game rely on exist and every number is usable.</summary>
public sealed class CatalogValidator(string file)
{
    public const string StartWeapon = "PISTOL";
    public const string SpawnerWeapon = "Pistol";
    public const int MinCharacters = 12;

    public void Check(CatalogData data)
    {
        Require(data.weaponFxes, nameof(data.weaponFxes));
        Require(data.Bullets, nameof(data.Bullets));
        Require(data.Weapons, nameof(data.Weapons));
        Require(data.FunWeapons, nameof(data.FunWeapons));
        Require(data.Armors, nameof(data.Armors));
        Require(data.MedKits, nameof(data.MedKits));
        Require(data.Upgrades, nameof(data.Upgrades));
        Require(data.Characters, nameof(data.Characters));
        if (data.weaponLoot is null) Fail(nameof(data.weaponLoot), "is missing");

        CheckFxes(data.weaponFxes);
        var fxNames = new HashSet<string>(data.weaponFxes.Select(f => f.name), StringComparer.Ordinal);
        var weaponNames = new HashSet<string>(StringComparer.Ordinal);
        CheckWeapons(data.Weapons, nameof(data.Weapons), fxNames, weaponNames);
        CheckWeapons(data.FunWeapons, nameof(data.FunWeapons), fxNames, weaponNames);
        if (data.Weapons.Count == 0 || data.Weapons[0].name != StartWeapon)
            Fail("Weapons[0].name", $"must be \"{StartWeapon}\", the weapon every combatant starts with");
        if (!data.Weapons.Any(w => w.name == SpawnerWeapon))
            Fail("Weapons", $"needs a weapon named \"{SpawnerWeapon}\", the human player's first weapon");
        CheckBullets(data.Bullets);
        CheckArmors(data.Armors);
        CheckMedKits(data.MedKits);
        CheckUpgrades(data.Upgrades);
        CheckCharacters(data.Characters);
        AtLeast(data.weaponLoot!.amountBullets, 0, "weaponLoot.amountBullets");
    }

    private void CheckFxes(List<WeaponFxData> fxes)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < fxes.Count; i++)
        {
            string at = $"weaponFxes[{i}]";
            var fx = Entry(fxes[i], at);
            NameOf(fx.name, $"{at}.name", names);
            if (fx.funId is < 0 or > 2) Fail($"{at}.funId", $"must be 0 (none), 1 (push) or 2 (shrink), is {fx.funId}");
            Positive(fx.radius, $"{at}.radius");
        }
    }

    private void CheckWeapons(List<WeaponData> weapons, string list, HashSet<string> fxNames, HashSet<string> names)
    {
        for (int i = 0; i < weapons.Count; i++)
        {
            string at = $"{list}[{i}]";
            var w = Entry(weapons[i], at);
            NameOf(w.name, $"{at}.name", names);
            if (w.weaponFxName.Length > 0 && !fxNames.Contains(w.weaponFxName))
                Fail($"{at}.weaponFxName", $"names no effect set in weaponFxes: \"{w.weaponFxName}\"");
            Positive(w.damage, $"{at}.damage");
            Positive(w.fireRate, $"{at}.fireRate");
            AtLeast(w.reloadTime, 0f, $"{at}.reloadTime");
            Positive(w.bulletSpeed, $"{at}.bulletSpeed");
            AtLeast(w.scatter, 0f, $"{at}.scatter");
            AtLeast(w.bulletPerShot, 1, $"{at}.bulletPerShot");
            Positive(w.dist, $"{at}.dist");
            AtLeast(w.clip, 1, $"{at}.clip");
            Vector(w.muzzle, $"{at}.muzzle");
            Vector(w.iconOffset, $"{at}.iconOffset");
        }
    }

    private void CheckBullets(List<BulletData> bullets)
    {
        foreach (var kind in Enum.GetValues<BulletType>())
        {
            int count = bullets.Count(b => b is not null && b.BulletId == kind);
            if (count != 1) Fail("Bullets", $"needs exactly one entry with BulletId \"{kind}\", has {count}");
        }
        for (int i = 0; i < bullets.Count; i++) AtLeast(bullets[i].NumBullets, 1, $"Bullets[{i}].NumBullets");
    }

    private void CheckArmors(List<ArmorData> armors)
    {
        for (int i = 0; i < armors.Count; i++) Positive(Entry(armors[i], $"Armors[{i}]").HP, $"Armors[{i}].HP");
    }

    private void CheckMedKits(List<MedKitData> kits)
    {
        for (int i = 0; i < kits.Count; i++)
        {
            var kit = Entry(kits[i], $"MedKits[{i}]");
            Positive(kit.HP, $"MedKits[{i}].HP");
            AtLeast(kit.MedKitId, 0, $"MedKits[{i}].MedKitId");
        }
        for (int id = 0; id <= 1; id++)
            if (!kits.Any(k => k.MedKitId == id)) Fail("MedKits", $"needs an entry with MedKitId {id} ({(id == 0 ? "small" : "big")} kit)");
    }

    private void CheckUpgrades(List<UpgradeData> upgrades)
    {
        var seen = new HashSet<(UpgradeType, BulletType)>();
        for (int i = 0; i < upgrades.Count; i++)
        {
            var u = Entry(upgrades[i], $"Upgrades[{i}]");
            if (!seen.Add((u.UpgradeClass, u.BulletId)))
                Fail($"Upgrades[{i}]", $"repeats the upgrade {u.UpgradeClass} for {u.BulletId}");
        }
    }

    private void CheckCharacters(List<CharacterData> characters)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < characters.Count; i++)
        {
            var c = Entry(characters[i], $"Characters[{i}]");
            NameOf(c.CharacterName, $"Characters[{i}].CharacterName", names);
            AtLeast(c.Cost, 0, $"Characters[{i}].Cost");
        }
        if (characters.Count < MinCharacters)
            Fail("Characters", $"needs at least {MinCharacters} models (8 that bots wear, 4 zombie looks), has {characters.Count}");
    }

    private void Require<T>(List<T>? list, string field)
    {
        if (list is null) Fail(field, "must be a list");
    }

    private T Entry<T>(T? entry, string field) where T : class => entry ?? throw new CatalogException(file, field, "must be an object");

    private void NameOf(string? name, string field, HashSet<string> names)
    {
        if (string.IsNullOrEmpty(name)) Fail(field, "must not be empty");
        if (!names.Add(name!)) Fail(field, $"repeats the name \"{name}\"");
    }

    private void Positive(float value, string field)
    {
        if (!(value > 0f) || !float.IsFinite(value)) Fail(field, $"must be above 0, is {value}");
    }

    private void AtLeast(float value, float min, string field)
    {
        if (!(value >= min) || !float.IsFinite(value)) Fail(field, $"must be at least {min}, is {value}");
    }

    private void AtLeast(int value, int min, string field)
    {
        if (value < min) Fail(field, $"must be at least {min}, is {value}");
    }

    private void Vector(float[]? value, string field)
    {
        if (value is not { Length: 3 } || value.Any(v => !float.IsFinite(v))) Fail(field, "must be three numbers [x, y, z]");
    }

    private void Fail(string field, string problem) => throw new CatalogException(file, field, problem);
}
