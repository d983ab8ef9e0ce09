using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>The character list panel of the menu: one entry per catalog character, built the first time the
/// panel is shown.</summary>
public class ChooseCharacterView : ShopPanelView
{
    public ChooseCharacterItem? itemPrefab;
    public RectTransform? characterContainer;

    protected override RectTransform? Container => characterContainer;

    protected override void Start()
    {
        if (characterContainer == null) return;
        ClearContainer();
        if (itemPrefab == null || Catalog is not { } catalog) return;
        foreach (var character in catalog.Characters)
        {
            var item = Instantiate(itemPrefab, characterContainer);
            item.characterInfo = character;
            item.gameObject.SetActive(true);
        }
    }
}
