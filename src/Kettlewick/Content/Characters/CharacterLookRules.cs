using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Content.Characters;

/// <summary>The checks every character look passes besides its ranges: a unique name, known headwear, real colours.</summary>
public static class CharacterLookRules
{
    public static void Check(CharacterLookFile file, List<string> errors)
    {
        var check = new SettingsCheck(errors);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < file.Looks.Count; i++)
        {
            var look = file.Looks[i];
            string at = $"looks[{i}]";
            check.That(look.Look.Length > 0, $"{at}.look", "must not be empty");
            check.That(look.Look.Length == 0 || seen.Add(look.Look), $"{at}.look", $"'{DataText.Shown(look.Look)}' appears twice");
            check.That(Enum.TryParse<Headwear>(look.Headwear, out _), $"{at}.headwear", $"'{DataText.Shown(look.Headwear)}' is not one of {string.Join(", ", Enum.GetNames<Headwear>())}");
            foreach (var (field, value) in Colours(look))
                check.That(value is { Length: 7 } && Color.TryParseHex(value, out _), $"{at}.{field}", $"'{DataText.Shown(value)}' is not a colour of the form #rrggbb");
        }
    }

    /// <summary>
    /// Pairs each colour with the field name shown in error messages; a colour not listed here goes
    /// unchecked.
    /// </summary>
    static IEnumerable<(string, string)> Colours(CharacterLookData look) =>
    [
        ("skin", look.Skin), ("shirt", look.Shirt), ("trousers", look.Trousers), ("shoes", look.Shoes),
        ("hair", look.Hair), ("headwearColor", look.HeadwearColor), ("accessoryColor", look.AccessoryColor),
    ];
}
