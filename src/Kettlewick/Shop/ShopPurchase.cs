using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>A purchase with the game's coins: the coins and what was bought are written as one store change,
/// so a crash never leaves one without the other, and the price is taken from the coins stored when it is written.</summary>
public static class ShopPurchase
{
    /// <summary>Pays <paramref name="cost"/> and stores <paramref name="value"/> under <paramref name="key"/>;
    /// false, with nothing written, when the stored coins are fewer than the cost.</summary>
    public static bool TryBuy(int cost, string key, int value) =>
        cost >= 0 && PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Money, -cost), IntEdit.Set(key, value)]);
}
