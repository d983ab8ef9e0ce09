using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Seams;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>One entry of the upgrade shop: the weapon's model and name, its level as dots, the damage it adds and
/// the price of the next level with the upgrade button (greyed while the coins fall short), or the maximum mark.</summary>
public class WeaponUpgradeItem : Behaviour
{
    public Text? NameLabel, CostLabel;
    public GameObject? Icon;
    public List<GameObject> UpgradeDots = new();
    public string WeaponName = "";
    public WeaponInfo? weaponInfo;
    public int Cost = 100;
    public GameObject? upgradeBtn;
    public ShopOffer? offer;
    public GameObject? maxChargedIcon;

    /// <summary>Shows the damage the bought levels add in the player's hands.</summary>
    public Text? BonusLabel;

    /// <summary>The coin and price of the next level, hidden at the maximum where there is none.</summary>
    public GameObject? priceTag;

    protected override void Awake() => ShopButtons.Bind(upgradeBtn, Buy);

    protected override void Start()
    {
        if (weaponInfo == null || weaponInfo.weaponPrefab == null) return;
        WeaponName = weaponInfo.name;
        if (NameLabel != null) NameLabel.text = weaponInfo.DisplayName;
        if (Icon != null) ShopIcons.Replace(Icon, weaponInfo.weaponPrefab.gameObject, weaponInfo.iconOffset);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        int level = WeaponUpgradeBonus.Level(WeaponName);
        for (int i = 0; i < UpgradeDots.Count; i++) UpgradeDots[i].SetActive(i < level);
        Cost = WeaponUpgradeBonus.NextPrice(level);
        if (offer != null) offer.cost = Cost;
        if (CostLabel != null) CostLabel.text = Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (BonusLabel != null) BonusLabel.text = WeaponUpgradeBonus.DamageText(level);
        if (upgradeBtn != null) upgradeBtn.SetActive(level < WeaponUpgradeBonus.MaxLevel);
        if (priceTag != null) priceTag.SetActive(level < WeaponUpgradeBonus.MaxLevel);
        if (maxChargedIcon != null) maxChargedIcon.SetActive(level > WeaponUpgradeBonus.MaxLevel - 1);
    }

    public void Buy()
    {
        string key = ProfileKeys.Upgrade(WeaponName);
        int level = WeaponUpgradeBonus.Level(WeaponName);
        if (level > WeaponUpgradeBonus.MaxLevel - 1) return;
        if (offer == null || !offer.TryBuy(key, level + 1)) return;
        Sfx.PlaySfx("TakeLoot", null);
        UpdateInfo();
        BroadcastMessage("UpdateMoney");
    }

    public void UpdateMoney() { }
}
