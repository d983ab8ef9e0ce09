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
        Money = 1500;
        var seen = new List<(int Price, int Dots, bool Button, bool Max, string Bonus)>();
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
        Assert.All(Store.Writes.Where(w => w.Contains("UPG_AK")), w => Assert.Equal([ProfileKeys.Money, "UPG_AK"], w));
    }

    [Theory]
    [InlineData(4, 499)]
    [InlineData(5, 10000)]
    public void Too_few_coins_or_the_last_level_buy_nothing_silently(int level, int money)
    {
        PlayerPrefs.SetInt("UPG_SNIPER", level);
        var sniper = OpenWeapons().Single(i => i.WeaponName == "SNIPER");
        Money = money;
        Store.Writes.Clear();

        sniper.Buy();

        Assert.Empty(Played);
        Assert.Empty(Store.Writes);
        Assert.Equal(level, PlayerPrefs.GetInt("UPG_SNIPER"));
    }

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
        shooter.SetWeapon("M4", 30);
        Assert.Equal(shooter.currentWeaponInfo!.damage, shooter.CurrentDmg, 3);
    }

    [Theory]
    [InlineData("""{ "damagePerLevel": 0.1 }""", null)]
    [InlineData("""{ "damagePerLevel": -0.5 }""", "damagePerLevel")]
    [InlineData("""{ "damagePerLevel": 0.1, "bonus": 2 }""", "bonus")]
    public void The_shop_tuning_is_checked_with_the_field_named(string json, string? field)
    {
        var errors = new List<string>();
        var settings = ShopSettingsLoader.Parse(json, errors);
        if (field is null) Assert.Equal(0.1f, settings!.damagePerLevel);
        else Assert.Contains(errors, e => e.Contains(field));
        Assert.Equal(0.1f, ShopSettingsLoader.Default.damagePerLevel);
    }
}
