namespace Kettlewick;

/// <summary>The weapon-upgrade shop panel of the menu: one entry per catalog weapon, built the first time the
/// panel is shown.</summary>
public class WeaponUpgradeView : Behaviour
{
    public WeaponUpgradeItem? itemPrefab;
    public Settings? settings;
    public RectTransform? weaponsContainer;
    public Image? backgroundImage;
    public RectTransform? moneyPanel;

    protected override void Start()
    {
        if (backgroundImage != null) backgroundImage.color = new Color(1f, 1f, 1f, 0f);
        if (weaponsContainer == null) return;
        for (int i = weaponsContainer.childCount - 1; i >= 0; i--) Destroy(weaponsContainer.GetChild(i).gameObject);
        var catalog = settings != null ? settings : Settings.Inst;
        if (catalog != null && itemPrefab != null)
            foreach (var weapon in catalog.Weapons)
            {
                var item = Instantiate(itemPrefab, weaponsContainer);
                item.weaponInfo = weapon;
                item.gameObject.SetActive(true);
            }
        Show();
    }

    public void Show() => ShopPanelMotion.Show(gameObject, ShopPanelMotion.Sliding(weaponsContainer), moneyPanel, backgroundImage);

    public void Hide() => ShopPanelMotion.Hide(gameObject, ShopPanelMotion.Sliding(weaponsContainer), moneyPanel, backgroundImage);
}
