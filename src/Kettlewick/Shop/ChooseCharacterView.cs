namespace Kettlewick;

/// <summary>The character list panel of the menu: one entry per catalog character, built the first time the
/// panel is shown.</summary>
public class ChooseCharacterView : Behaviour
{
    public ChooseCharacterItem? itemPrefab;
    public Settings? settings;
    public RectTransform? characterContainer;
    public Image? backgroundImage;
    public RectTransform? moneyPanel;

    protected override void Start()
    {
        if (characterContainer == null) return;
        for (int i = characterContainer.childCount - 1; i >= 0; i--) Destroy(characterContainer.GetChild(i).gameObject);
        var catalog = settings != null ? settings : Settings.Inst;
        if (itemPrefab == null || catalog == null) return;
        foreach (var character in catalog.Characters)
        {
            var item = Instantiate(itemPrefab, characterContainer);
            item.characterInfo = character;
            item.gameObject.SetActive(true);
        }
    }

    public void Show() => ShopPanelMotion.Show(gameObject, ShopPanelMotion.Sliding(characterContainer), moneyPanel, backgroundImage);

    public void Hide() => ShopPanelMotion.Hide(gameObject, ShopPanelMotion.Sliding(characterContainer), moneyPanel, backgroundImage);
}
