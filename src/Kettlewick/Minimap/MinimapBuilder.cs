/*
 * Builds the minimap as nested panels: a frame, a clipping window, the map picture, and on it two
 * zone circles and the arrow. The map carries MapMiniUI, which moves all of these at run time, so
 * the anchors chosen here must match the origins its position methods use.
 */
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.Content;

namespace Kettlewick.Minimap;

/// <summary>
/// Builds the minimap in the top-left corner: a clipped window over the island picture, with the zone circles
/// and the player's arrow on the picture.
/// </summary>
public static class MinimapBuilder
{
    public static readonly Vector2 WindowSize = new(200f, 220f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color Red = new(0.95f, 0.2f, 0.16f);
    private static readonly Color White = new(1f, 1f, 1f, 0.95f);

    public static RectTransform Build(Hud hud, Transform root, Vector2 position, Texture2D? picture)
    {
        // The frame is 8 larger in each direction, which leaves a border of 4 round the window.
        var frame = HudKit.Plate("Minimap", root, TopLeft, position, WindowSize + new Vector2(8f), HudStyle.PlateColor);
        var window = UiKit.Panel("Window", frame.transform, HudKit.Middle, Vector2.Zero, WindowSize, HudStyle.Sea);
        window.raycastTarget = false;
        // Cuts off the parts of the map outside the window as MapMiniUI scrolls it.
        window.gameObject.AddComponent<RectMask2D>();
        var size = new Vector2(MinimapPicture.Resolution);
        // Anchored at the top left, since MapPosition gives negative x and positive y to slide the
        // map left and up.
        var map = UiKit.Panel("Map", window.transform, TopLeft, Vector2.Zero, size, Color.white);
        map.raycastTarget = false;
        // Without a picture the map stays a plain white panel, and the circles and arrow still
        // work.
        if (picture != null) map.sprite = Sprite.Create(picture, 1f);
        var mini = map.gameObject.AddComponent<MapMiniUI>();
        mini.hud = hud;
        mini.Map = map.rectTransform;
        mini.WhiteZoneCircle = Circle("WhiteZone", map.transform, size, White, 3);
        mini.RedZoneCircle = Circle("RedZone", map.transform, size, Red, 4);
        var arrow = UiKit.Panel("Arrow", map.transform, TopLeft, Vector2.Zero, new Vector2(18f), Color.white);
        // The arrow turns about its own middle, and that middle marks the player's place.
        arrow.rectTransform!.pivot = HudKit.Middle;
        arrow.sprite = HudStyle.Arrow;
        arrow.raycastTarget = false;
        mini.Arrow = arrow.rectTransform;
        return frame.rectTransform!;
    }

    private static UICircle Circle(string name, Transform map, Vector2 size, Color color, int thickness)
    {
        // Centred on the map and equally large, because CircleCenter measures from the picture's
        // centre.
        var circle = UiKit.Rect(name, map, HudKit.Middle, Vector2.Zero, size).gameObject.AddComponent<UICircle>();
        circle.color = color;
        circle.fillPercent = 100;
        circle.fill = false;
        circle.thikness = thickness;
        // Nothing to see until MapMiniUI gives it a radius, which happens only while a zone
        // exists.
        circle.radius = 0f;
        circle.raycastTarget = false;
        return circle;
    }
}
