using System.Globalization;
using Kettlewick.Content;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Replays;

/// <summary>The stored values that shape a match: the chosen character, every weapon's upgrade level, the name.</summary>
public static class Loadout
{
    public static Dictionary<string, string> Read()
    {
        var values = new Dictionary<string, string>
        {
            [ProfileKeys.CurrentCharacter] = PlayerPrefs.GetString(ProfileKeys.CurrentCharacter),
            [ProfileKeys.UserName] = PlayerPrefs.GetString(ProfileKeys.UserName),
        };
        foreach (var weapon in GameContent.Catalog.Weapons.Concat(GameContent.Catalog.FunWeapons))
        {
            string key = ProfileKeys.Upgrade(weapon.name);
            if (PlayerPrefs.HasKey(key)) values[key] = PlayerPrefs.GetInt(key).ToString(CultureInfo.InvariantCulture);
        }
        return values;
    }

    /// <summary>Into the save the match is about to read; upgrade levels are whole numbers, the rest text.</summary>
    public static void Write(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
        {
            if (key.StartsWith(ProfileKeys.Upgrade(""), StringComparison.Ordinal) && int.TryParse(value, CultureInfo.InvariantCulture, out int level))
                PlayerPrefs.SetInt(key, level);
            else if (value.Length > 0) PlayerPrefs.SetString(key, value);
        }
    }
}
