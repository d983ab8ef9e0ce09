using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>
/// Lays a shop panel out for the window's shape. The panel fills its canvas. On a landscape window it keeps the
/// 1280 x 720 layout (list at the right, title above it). On a portrait window the panel is scaled by the window's
/// short side (720 pixels across show it at its design size), the title moves under the coin counter and the list
/// runs down the middle over the height left between the top row and Back.
/// </summary>
public class ShopPanelLayout : Behaviour
{
    /// <summary>The short side, in pixels, at which a portrait panel shows at its design size.</summary>
    public const float DesignShortSide = 720f;
    /// <summary>The portrait list's gap to the panel's top and bottom edges: room for coins and title above, Back below.</summary>
    public const float PortraitListMargin = 200f;
    const float TitleGap = 20f;

    public Canvas? canvas;
    public RectTransform? title;
    public RectTransform? list;

    private Vector2 laidOutFor;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        var screen = Input.screenSize;
        if (screen == laidOutFor || canvas == null || transform is not RectTransform root || screen.X <= 0f || screen.Y <= 0f) return;
        laidOutFor = screen;
        bool portrait = screen.Y > screen.X;
        float scale = Scale(screen, canvas);
        var canvasSize = screen / canvas.ScaleFor(screen);
        root.anchorMin = Vector2.Zero;
        root.anchorMax = Vector2.One;
        root.localScale = new Vector3(scale, scale, 1f);
        root.sizeDelta = canvasSize / scale - canvasSize;
        root.anchoredPosition = Vector2.Zero;
        if (title != null) Place(title, portrait ? new Vector2(0.5f, 1f) : Vector2.One, portrait ? new Vector2(0f, -ShopLook.MoneyBottom - TitleGap) : new Vector2(-20f, -6f));
        if (list != null) PlaceList(list, portrait);
    }

    /// <summary>The panel's own scale inside its canvas: 1 on landscape windows; on portrait ones what makes the
    /// panel's units the short side over <see cref="DesignShortSide"/> pixels.</summary>
    public static float Scale(Vector2 screen, Canvas canvas) =>
        screen.Y > screen.X ? MathF.Min(screen.X, screen.Y) / DesignShortSide / canvas.ScaleFor(screen) : 1f;

    static void Place(RectTransform rt, Vector2 anchor, Vector2 position)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = position;
    }

    // The entrance tween moves the list's height position; it is kept as it stands.
    static void PlaceList(RectTransform list, bool portrait)
    {
        float y = list.anchoredPosition.Y;
        if (portrait)
        {
            list.anchorMin = new Vector2(0.5f, 0f);
            list.anchorMax = new Vector2(0.5f, 1f);
            list.pivot = new Vector2(0.5f);
            list.sizeDelta = new Vector2(ShopLook.ListSize.X, -2f * PortraitListMargin);
            list.anchoredPosition = new Vector2(0f, y);
        }
        else
        {
            list.anchorMin = list.anchorMax = list.pivot = new Vector2(1f, 0.5f);
            list.sizeDelta = ShopLook.ListSize;
            list.anchoredPosition = new Vector2(-20f, y);
        }
    }
}
