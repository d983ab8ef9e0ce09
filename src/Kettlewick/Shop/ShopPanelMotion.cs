using Kettlewick.Engine.UI;
using Kettlewick.Engine.Tweening;

namespace Kettlewick.Shop;

/// <summary>How a shop panel comes and goes: its list drops in from above while the coin counter slides in from
/// the left and the background fades to a light veil; hiding reverses both and then switches the panel off.</summary>
public static class ShopPanelMotion
{
    public const float ListAbove = 800f;
    public const float MoneyAside = -600f;
    public const float VeilAlpha = 90f / 255f;
    public const float ShowFade = 1.5f;
    public const float SlideDelay = 0.5f;
    public const float Slide = 0.5f;

    /// <summary>Activates the panel and starts its entrance.</summary>
    public static void Show(GameObject panel, RectTransform? list, RectTransform? moneyPanel, Image? background)
    {
        if (list != null) list.anchoredPosition = new Vector2(list.anchoredPosition.X, Above(list));
        panel.SetActive(true);
        if (moneyPanel != null) moneyPanel.anchoredPosition = new Vector2(MoneyAside, moneyPanel.anchoredPosition.Y);
        if (background != null)
        {
            background.color = new Color(1f, 1f, 1f, 0f);
            background.TweenAlpha(VeilAlpha, ShowFade);
        }
        if (list != null) list.TweenAnchoredPosition(new Vector2(list.anchoredPosition.X, 0f), Slide).SetDelay(SlideDelay);
        if (moneyPanel != null) moneyPanel.TweenAnchoredPosition(new Vector2(ShopLook.MoneyInset, moneyPanel.anchoredPosition.Y), Slide).SetDelay(SlideDelay);
    }

    /// <summary>Starts the exit; the panel is switched off when the background has faded.</summary>
    public static void Hide(GameObject panel, RectTransform? list, RectTransform? moneyPanel, Image? background)
    {
        if (list != null) list.TweenAnchoredPosition(new Vector2(list.anchoredPosition.X, Above(list)), Slide);
        if (moneyPanel != null) moneyPanel.TweenAnchoredPosition(new Vector2(MoneyAside, moneyPanel.anchoredPosition.Y), Slide);
        if (background != null) background.TweenAlpha(0f, Slide).OnComplete(() => panel.SetActive(false));
        else panel.SetActive(false);
    }

    /// <summary>How far up the list waits out of view: <see cref="ListAbove"/>, or the panel's height on a taller panel (portrait).</summary>
    static float Above(RectTransform list) => MathF.Max(ListAbove, list.parent is RectTransform panel ? panel.rect.height : 0f);

    /// <summary>The object that slides: the scrolling list that holds the container, or the container itself.</summary>
    public static RectTransform? Sliding(RectTransform? container) =>
        container != null && container.parent is RectTransform viewport && viewport.GetComponent<ScrollList>() != null
            ? viewport
            : container;
}
