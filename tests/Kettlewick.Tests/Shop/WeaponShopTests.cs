/*
 * Checks the weapon upgrade shop from the stored level to the damage done in play. The panel tests
 * open the entries through OpenWeapons, press Buy on one of them and read back its labels, the
 * sounds, the coins and the list of writes. Stored levels go in before the panel opens or the
 * shooter spawns, while coins are set afterwards, just before buying. The two tuning tests leave
 * the panel out and call the loader and WeaponUpgradeBonus directly.
 */
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;
using Kettlewick.Shop;

namespace Kettlewick.Tests.Shop;

public class WeaponShopTests : ShopTest
{
    [Fact]
    public void A_fresh_install_shows_every_weapon_at_level_0_and_each_level_costs_100_more_up_to_5()
    {
        var items = OpenWeapons();
        Assert.Equal(World.Settings.Weapons.Select(w => w.name), items.Select(i => i.WeaponName));
        Assert.All(items, i => Assert.Equal(("100", 0, i.weaponInfo!.DisplayName), (i.CostLabel!.text, i.UpgradeDots.Count(d => d.activeSelf), i.NameLabel!.text)));

        var ak = items.Single(i => i.WeaponName == "AK");
        // The five prices, 100 + 200 + 300 + 400 + 500, come to 1500, so the coins run out exactly
        // with the fifth purchase.
        Money = 1500;
        var seen = new List<(int Price, int Dots, bool Button, bool Max, string Bonus)>();
        // Six passes for five levels: the entry is read before Buy, so row n shows the state after
        // n purchases. The sixth Buy meets the last level and has to leave coins, level and sounds
        // as they are.
        for (int level = 0; level <= 5; level++)
        {
            Assert.Equal(level < 5, ak.priceTag!.activeSelf);
            seen.Add((ak.Cost, ak.UpgradeDots.Count(d => d.activeSelf), ak.upgradeBtn!.activeSelf, ak.maxChargedIcon!.activeSelf, ak.BonusLabel!.text));
            ak.Buy();
        }

        Assert.Equal(
        [
            (100, 0, true, false, "Damage +0% (+10% a level)"),
            (200, 1, true, false, "Damage +10% (+10% a level)"),
            (300, 2, true, false, "Damage +20% (+10% a level)"),
            (400, 3, true, false, "Damage +30% (+10% a level)"),
            (500, 4, true, false, "Damage +40% (+10% a level)"),
            (600, 5, false, true, "Damage +50% (+10% a level)"),
        ], seen);
        Assert.Equal(0, Money);
        Assert.Equal(5, PlayerPrefs.GetInt("UPG_AK"));
        Assert.Equal(Enumerable.Repeat("TakeLoot", 5), Played);
        // Coins and level have to go out in a single write call. Two separate calls would leave
        // entries of one key each, and a stop between them could take the coins without giving the
        // level.
        Assert.All(Store.Writes.Where(w => w.Contains("UPG_AK")), w => Assert.Equal([ProfileKeys.Money, "UPG_AK"], w));
    }

    /// <summary>
    /// Going on from level 4 costs 500, so 499 coins are one short. At level 5 there are coins
    /// enough, and the level limit alone stops the purchase.
    /// </summary>
    [Theory]
    [InlineData(4, 499)]
    [InlineData(5, 10000)]
    public void Too_few_coins_buy_nothing_and_say_how_many_are_missing_and_the_last_level_buys_nothing_silently(int level, int money)
    {
        PlayerPrefs.SetInt("UPG_SNIPER", level);
        var sniper = OpenWeapons().Single(i => i.WeaponName == "SNIPER");
        Money = money;
        // Drops the writes made by the set-up, so that an empty list below proves that Buy itself
        // stored nothing.
        Store.Writes.Clear();

        sniper.Buy();

        bool tooFew = level < WeaponUpgradeBonus.MaxLevel;
        Assert.Equal(tooFew ? ["Error"] : [], Played);
        Assert.Equal(tooFew, sniper.offer!.reason!.gameObject.activeSelf);
        if (tooFew) Assert.Equal(ShopOffer.Shortfall(1), sniper.offer.reason.text);
        Assert.Empty(Store.Writes);
        Assert.Equal(level, PlayerPrefs.GetInt("UPG_SNIPER"));
    }

    /// <summary>
    /// With prices of 100 + 100 a level, an unlimited level of -3 would cost -200 and buying would
    /// add coins. Held to 0 it costs 100, and 9 held to 5 shows 600; 50 coins pay for neither, so
    /// they must stay 50.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, "100")]
    [InlineData(9, 5, "600")]
    public void A_damaged_stored_level_counts_as_the_nearest_level_and_never_pays_coins_out(int stored, int dots, string price)
    {
        PlayerPrefs.SetInt("UPG_AK", stored);
        var ak = OpenWeapons().Single(i => i.WeaponName == "AK");
        Money = 50;

        ak.Buy();

        Assert.Equal((dots, price, 50), (ak.UpgradeDots.Count(d => d.activeSelf), ak.CostLabel!.text, Money));
    }

    [Fact]
    public void A_weapon_without_an_item_model_keeps_the_entry_as_the_template_made_it()
    {
        World.OwnWeapon(0).weaponPrefab = null;
        var entry = OpenWeapons()[0];
        Assert.Equal("", entry.WeaponName);
        Assert.Equal("", entry.NameLabel!.text);
        Assert.NotNull(entry.Icon);
    }

    [Theory]
    [InlineData(0, true, 1f)]
    [InlineData(3, true, 1.3f)]
    [InlineData(5, true, 1.5f)]
    [InlineData(3, false, 1f)]
    public void Bought_levels_add_10_percent_damage_a_level_to_that_weapon_in_the_human_players_hands_only(int level, bool human, float factor)
    {
        PlayerPrefs.SetInt("UPG_AK", level);
        var player = World.Spawn("Shooter", new Vector3(50, 0, 50), user: human, bot: !human);
        Settle();
        var shooter = player.shooter!;
        shooter.SetWeapon("AK", 30);
        Assert.Equal(shooter.currentWeaponInfo!.damage * factor, shooter.CurrentDmg, 3);
        // Only AK has a stored level, so the same shooter must drop back to plain damage on
        // changing weapon.
        shooter.SetWeapon("M4", 30);
        Assert.Equal(shooter.currentWeaponInfo!.damage, shooter.CurrentDmg, 3);
    }

    [Theory]
    [InlineData("""{ "damagePerLevel": 0.25 }""", null)]
    [InlineData("""{ "damagePerLevel": -0.5 }""", "damagePerLevel: -0.5 is outside 0 .. 1")]
    [InlineData("""{ "maxLevel": 0 }""", "maxLevel: 0 is outside 1 .. 100 levels")]
    [InlineData("""{ "damagePerLevel": 0.1, "bonus": 2 }""", "bonus")]
    public void The_shop_tuning_is_checked_with_the_field_named(string json, string? field)
    {
        var errors = new List<string>();
        var settings = ShopSettingsLoader.Parse(DataFixture.Over(ShopSettingsLoader.FileName, json), errors);
        // A null field marks the case that must be accepted. In the others it is enough that one
        // error names the field, and for "bonus" that is a name the tuning does not know.
        if (field is null) Assert.Equal(0.25f, settings!.damagePerLevel);
        else Assert.Contains(errors, e => e.Contains(field));
    }

    [Fact]
    public void Prices_levels_and_bonus_follow_the_shop_tuning()
    {
        ShopSettingsLoader.File.Use(new ShopSettings { damagePerLevel = 0.25f, maxLevel = 3, priceBase = 50, pricePerLevel = 20 });
        PlayerPrefs.SetInt("UPG_AK", 9);

        // The stored 9 is held to the new limit of 3, which makes the factor 1 + 3 × 0.25 = 1.75.
        // The price after two levels is 50 + 2 × 20 = 90.
        Assert.Equal((3, 50, 90), (WeaponUpgradeBonus.Level("AK"), WeaponUpgradeBonus.NextPrice(0), WeaponUpgradeBonus.NextPrice(2)));
        Assert.Equal(1.75f, WeaponUpgradeBonus.DamageFactor("AK"), 4);
        Assert.Equal("Damage +50% (+25% a level)", WeaponUpgradeBonus.DamageText(2));
    }
}
