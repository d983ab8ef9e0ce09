using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>A purchase with the game's coins: the coins and what was bought are written as one store change,
/// so a crash never leaves one without the other.</summary>
public static class ShopPurchase
{
    /// <summary>Pays <paramref name="cost"/> and stores <paramref name="value"/> under <paramref name="key"/>;
    /// false, with nothing written, when the stored coins are fewer than the cost.</summary>
    public static bool TryBuy(int cost, string key, int value)
    {
        int money = UserProfile.Get().GetMoney();
        if (money < cost) return false;
        PlayerPrefs.SetInts([new(ProfileKeys.Money, money - cost), new(key, value)]);
        return true;
    }
}
