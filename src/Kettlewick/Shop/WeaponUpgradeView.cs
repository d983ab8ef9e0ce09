using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>The weapon-upgrade shop panel of the menu: one entry per catalog weapon, built the first time the
/// panel is shown.</summary>
public class WeaponUpgradeView : ShopPanelView
{
    public WeaponUpgradeItem? itemPrefab;
    public RectTransform? weaponsContainer;

    protected override RectTransform? Container => weaponsContainer;

    protected override void Start()
    {
        if (backgroundImage != null) backgroundImage.color = new Color(1f, 1f, 1f, 0f);
        if (weaponsContainer == null) return;
        ClearContainer();
        if (Catalog is { } catalog && itemPrefab != null)
            foreach (var weapon in catalog.Weapons)
            {
                var item = Instantiate(itemPrefab, weaponsContainer);
                item.weaponInfo = weapon;
                item.gameObject.SetActive(true);
            }
        Show();
    }
}
