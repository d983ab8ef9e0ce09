using System.Globalization;

namespace Kettlewick.Core.Damage;

/// <summary>
/// The texts of damage amounts, made once per amount and engine, so that a hit in a steady match makes no string.
/// A match deals few distinct amounts (weapon damage, upgrades, armour shares); past the cap texts are made afresh.
/// An amount shows at most one decimal: an armour share of a third reads 3.3, not 3.3333333.
/// </summary>
public static class DamageTexts
{
    private const int Cap = 4096;
    private static readonly EngineLocal<Dictionary<float, string>> made = new(static () => new Dictionary<float, string>());

    public static string Of(float amount)
    {
        var texts = made.Required;
        if (texts.TryGetValue(amount, out var text)) return text;
        text = amount.ToString("0.#", CultureInfo.InvariantCulture);
        if (texts.Count < Cap) texts[amount] = text;
        return text;
    }
}
