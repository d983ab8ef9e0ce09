/*
 * Builds the inactive object tree of a shop panel and the template card from which its entries are
 * cloned. Create comes first: its Panel record carries the list viewport and the templates holder
 * that CreateCard needs, and the resulting Card supplies the body on which the button, price, mark
 * and line helpers place their parts. Texts and prices begin as placeholders for the entry to fill
 * in. Once the panel is enabled, ShopPanelLayout fits it to the window and ShopPanelMotion slides
 * its list and coin counter.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Content;

namespace Kettlewick.Shop;

/// <summary>The pieces both shop panels are built from: the panel with its veil, title, coin counter, scrolling
/// list and back button, and an entry's card with its icon slot and model stage.</summary>
public static class ShopPanelParts
{
    /// <summary>
    /// Container must stay a direct child of List: ShopPanelMotion.Sliding looks for a ScrollList
    /// on the container's parent to decide whether the whole viewport slides or just the container.
    /// </summary>
    public sealed record Panel(GameObject Root, Image Background, RectTransform Money, ScrollList List, RectTransform Container, Transform Templates);

    /// <summary>
    /// Icon hangs under the card's IconStage, so the stage is reached as Icon's parent.
    /// </summary>
    public sealed record Card(GameObject Row, GameObject Icon, Transform Body);

    static readonly Vector2 Center = new(0.5f);

    public static Panel Create(Transform canvas, string title, Action onBack)
    {
        var root = UiKit.Rect(title, canvas, Center, Vector2.Zero, new Vector2(1280f, 720f)).gameObject;
        // Starts fully transparent; ShopPanelMotion.Show fades it up to VeilAlpha.
        var background = UiKit.Panel("Background", root.transform, Center, Vector2.Zero, new Vector2(4000f, 4000f), new Color(1f, 1f, 1f, 0f));
        var heading = UiKit.Label("Title", root.transform, new Vector2(1f, 1f), new Vector2(-20f, -6f), new Vector2(ShopLook.ListSize.X, 60f), title, 44);
        // A top gap of 20 and a height of 120 - 20 = 100 put the lower edge at MoneyBottom, from
        // which ShopPanelLayout measures the portrait title's position.
        var money = UiKit.Panel("Money", root.transform, new Vector2(0f, 1f), new Vector2(ShopLook.MoneyInset, -20f), new Vector2(380f, ShopLook.MoneyBottom - 20f), ShopLook.CardOpaque);
        var coin = UiKit.Panel("Coin", money.transform, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(64f, 64f), ShopLook.Gold);
        coin.sprite = UiKit.Disc;
        var coins = UiKit.Label("Coins", money.transform, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(220f, 70f), "0", 44, TextAnchor.MiddleLeft);
        money.gameObject.AddComponent<CoinCounter>().label = coins;

        // The height of -30 holds only until the first Show, whose tween brings the list to 0;
        // ShopPanelLayout sets the other placement values but keeps that height.
        var viewport = UiKit.Panel("List", root.transform, new Vector2(1f, 0.5f), new Vector2(-20f, -30f), ShopLook.ListSize, new Color(0f, 0f, 0f, 0f));
        var list = viewport.gameObject.AddComponent<ScrollList>();
        list.rowHeight = ShopLook.RowSize.Y;
        list.spacing = ShopLook.RowSpacing;
        var container = UiKit.Rect("Container", viewport.transform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ShopLook.ListSize.X, 0f));
        list.content = container;
        UiKit.Button("Back", root.transform, Vector2.Zero, new Vector2(24f, 24f), new Vector2(180f, 64f), "Back", onBack);
        // Cards built under this inactive holder stay hidden; WeaponUpgradeView, for one, clones
        // its card from here into the container.
        var templates = UiKit.Rect("Templates", root.transform, Center, Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);
        // Should OnEnable run right here, canvas is still null and Fit returns before recording
        // the window size, so the layout is still done when the panel is next enabled.
        var layout = root.AddComponent<ShopPanelLayout>();
        layout.canvas = canvas.GetComponent<Canvas>();
        layout.title = heading.rectTransform;
        layout.list = (RectTransform)viewport.transform;
        // Switched off before a view is added to Root, so the view's Start waits for the first
        // activation, when its fields are already set.
        root.SetActive(false);
        return new Panel(root, background, (RectTransform)money.transform, list, container, templates);
    }

    /// <summary>An entry: a dark card with a framed slot on its left where the entry's model stands.</summary>
    public static Card CreateCard(Panel panel, string name, float modelHeight)
    {
        var row = UiKit.Rect(name, panel.Templates, new Vector2(0.5f, 1f), Vector2.Zero, ShopLook.RowSize).gameObject;
        var slot = UiKit.Rect("IconSlot", row.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ShopLook.IconSide));
        Frame(slot);
        // The width is 620 - 138 - 6 = 476, which leaves a gap of 6 units between the icon slot
        // and the card.
        var body = UiKit.Panel("Card", row.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(ShopLook.RowSize.X - ShopLook.IconSide - 6f, ShopLook.RowSize.Y), ShopLook.Card);
        var stage = new GameObject("IconStage", row.transform).AddComponent<IconStage>();
        stage.slot = slot;
        stage.viewport = (RectTransform)panel.List.transform;
        stage.modelHeight = modelHeight;
        var icon = new GameObject("Icon", stage.transform);
        return new Card(row, icon, body.transform);
    }

    static void Frame(RectTransform slot)
    {
        // Four strips, each t thick and as long as the slot's side, lie along its inner edges;
        // they ignore the pointer so that they do not catch presses or drags.
        const float side = ShopLook.IconSide, t = 3f;
        UiKit.Panel("Top", slot, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(side, t), ShopLook.IconFrame).raycastTarget = false;
        UiKit.Panel("Bottom", slot, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(side, t), ShopLook.IconFrame).raycastTarget = false;
        UiKit.Panel("Left", slot, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(t, side), ShopLook.IconFrame).raycastTarget = false;
        UiKit.Panel("Right", slot, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(t, side), ShopLook.IconFrame).raycastTarget = false;
    }

    /// <summary>A button at the right end of a card; the entry binds its click.</summary>
    public static GameObject ActionButton(Transform body, string name, string caption, Color color)
    {
        // Buttons share this bottom right spot with Mark, so an entry has to show one of them at a
        // time.
        var button = UiKit.Button(name, body, new Vector2(1f, 0f), new Vector2(-16f, 14f), new Vector2(150f, 48f), caption, () => { });
        button.GetComponent<Image>()!.color = color;
        // Drops the empty handler given above, leaving the entry's own binding as the click's sole
        // listener.
        button.onClick.RemoveAllListeners();
        return button.gameObject;
    }

    /// <summary>A paying button (<see cref="ShopOffer"/>), greyed while the coins fall short, with the line above it that says so when pressed.</summary>
    public static ShopOffer OfferButton(Transform body, string name, string caption, Color color)
    {
        var button = ActionButton(body, name, caption, color);
        var offer = button.AddComponent<ShopOffer>();
        offer.image = button.GetComponent<Image>();
        // ShopOffer repaints the image every CheckSeconds from ready or Greyed, so a colour set on
        // the image alone would soon be overwritten. The cost is still 0 here; the entry must set
        // it before the greying means anything.
        offer.ready = color;
        // The button's top edge is at 14 + 48 = 62, so the line at 66 sits 4 units above it. It
        // stays hidden until a refused TryBuy fills it in.
        offer.reason = UiKit.Label("Reason", body, new Vector2(1f, 0f), new Vector2(-16f, 66f), new Vector2(330f, 26f), "", 18, TextAnchor.MiddleRight);
        offer.reason.color = new Color(1f, 0.55f, 0.45f);
        offer.reason.raycastTarget = false;
        offer.reason.gameObject.SetActive(false);
        return offer;
    }

    /// <summary>A coin and a price at the bottom left of a card, together in one "Price" object.</summary>
    public static Text Price(Transform body)
    {
        var tag = UiKit.Rect("Price", body, Vector2.Zero, Vector2.Zero, new Vector2(220f, 80f));
        var coin = UiKit.Panel("Coin", tag, Vector2.Zero, new Vector2(16f, 26f), new Vector2(30f, 30f), ShopLook.Gold);
        coin.sprite = UiKit.Disc;
        coin.raycastTarget = false;
        // Returns the label, not the tag; a caller that wants to hide coin and number together
        // takes the label's parent. Both are centred at height 41: 26 + 15 for the coin, 16 + 25
        // for the text.
        return UiKit.Label("Cost", tag, Vector2.Zero, new Vector2(54f, 16f), new Vector2(160f, 50f), "100", 30, TextAnchor.MiddleLeft);
    }

    /// <summary>A gold word in the bottom right of a card, where its button would be.</summary>
    public static GameObject Mark(Transform body, string word, int fontSize)
    {
        var mark = UiKit.Label(word, body, new Vector2(1f, 0f), new Vector2(-22f, 20f), new Vector2(220f, fontSize + 16f), word, fontSize,
            TextAnchor.MiddleRight);
        mark.color = ShopLook.Gold;
        return mark.gameObject;
    }

    /// <summary>A label at the top left of a card.</summary>
    public static Text Line(Transform body, string name, float y, int fontSize, Color color)
    {
        // A negative y moves the line down from the card's top edge. The text is empty until the
        // entry sets it.
        var label = UiKit.Label(name, body, new Vector2(0f, 1f), new Vector2(16f, y), new Vector2(300f, fontSize + 10f), "", fontSize, TextAnchor.MiddleLeft);
        label.color = color;
        return label;
    }
}
