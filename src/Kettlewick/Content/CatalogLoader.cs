using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick;

// data/catalog.json is one object of lists; keys are the catalog records' field names, case-sensitive.
// A missing key takes the record's default, an unknown key is an error. Enumerations are written by name.
//   weaponFxes  [{ name, funId (0 none, 1 push, 2 shrink), radius, look, muzzleflare, impact, min, max,
//                  rapidFire, rapidFireCooldown, shotgunBehavior, shotgunPellets, hasShells }]
//   Bullets     [{ BulletId ("Pistol" | "Shotgun" | "Rifle"), NumBullets (rounds of the dropped pack), look }]
//   Weapons, FunWeapons
//               [{ name (catalog key), DisplayName, weaponFxName, damage, fireRate, reloadTime, bulletSpeed,
//                  scatter, bulletPerShot, dist, clip, bulletType, iconOffset [x, y, z],
//                  itemType ("AssaultRifle" | "SniperRifle" | "Pistol" | "Other"), preferredHand ("Right" | "Left" |
//                  "Either"), useBothHands, sfxName, muzzle [x, y, z] (shot point on the in-hand model), look }]
//   Armors      [{ ArmorName, ArmorClass ("Helmet" | "Shield"), HP, look }]
//   MedKits     [{ ArmorName, MedKitId (0 small, 1 big), HP, look }]
//   Upgrades    [{ UpgradeName, UpgradeClass ("Dmg" | "FireRate" | "Clip"), BulletId, dmgK, fireRateK, clipK, look }]
//   Characters  [{ CharacterName, Speed, Open, Cost, look }]
//   weaponLoot  { amountBullets, look }
// "look" names the visual that the content looks hook builds; the logic ignores it.

/// <summary>Reads the item catalog file and checks it; a bad file raises a <see cref="CatalogException"/> naming file and field.</summary>
public static class CatalogLoader
{
    public const string DefaultFile = "data/catalog.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Loads the catalog shipped beside the program.</summary>
    public static CatalogData LoadDefault() => Load(Path.Combine(AppContext.BaseDirectory, DefaultFile), DefaultFile);

    public static CatalogData Load(string path, string displayName)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new CatalogException(displayName, "(file)", $"cannot be read: {ex.Message}");
        }
        return Parse(json, displayName);
    }

    public static CatalogData Parse(string json, string displayName)
    {
        CatalogData? data;
        try
        {
            data = JsonSerializer.Deserialize<CatalogData>(json, Options);
        }
        catch (JsonException ex)
        {
            string field = string.IsNullOrEmpty(ex.Path) || ex.Path == "$" ? "(document)" : ex.Path.TrimStart('$', '.');
            throw new CatalogException(displayName, field, $"line {(ex.LineNumber ?? 0) + 1}: {FirstSentence(ex.Message)}");
        }
        if (data is null) throw new CatalogException(displayName, "(document)", "is empty");
        new CatalogValidator(displayName).Check(data);
        return data;
    }

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(". Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
