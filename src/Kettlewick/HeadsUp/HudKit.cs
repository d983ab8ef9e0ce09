using Kettlewick.Engine.UI;
using Kettlewick.Content;

namespace Kettlewick.HeadsUp;

/// <summary>The HUD's building blocks on top of <see cref="UiKit"/>: rounded plates, captions and buttons with a key hint.</summary>
public static class HudKit
{
    public static readonly Vector2 Middle = new(0.5f);

    public static Image Plate(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, bool catchesPointer = false)
    {
        var image = UiKit.Panel(name, parent, anchor, position, size, color);
        image.sprite = HudStyle.Plate(size, MathF.Min(12f, MathF.Min(size.X, size.Y) * 0.5f));
        image.raycastTarget = catchesPointer;
        return image;
    }

    public static Text Caption(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = UiKit.Label(name, parent, anchor, position, size, text, fontSize, alignment);
        label.color = color;
        return label;
    }

    /// <summary>A button on a plate (round when <paramref name="size"/> is square) with an optional icon and a caption.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption,
        Action onClick, Sprite? icon = null, int fontSize = 20)
    {
        var plate = Plate(name, parent, anchor, position, size, color, catchesPointer: true);
        if (size.X == size.Y) plate.sprite = UiKit.Disc;
        var button = plate.gameObject.AddComponent<Button>();
        button.targetGraphic = plate;
        button.onClick.AddListener(onClick);
        if (icon != null)
        {
            var glyph = UiKit.Panel("Icon", plate.transform, Middle, new Vector2(0f, caption.Length > 0 ? 8f : 0f), size * 0.5f, Color.white);
            glyph.sprite = icon;
            glyph.raycastTarget = false;
        }
        if (caption.Length > 0)
        {
            float y = icon != null ? -size.Y * 0.3f : 0f;
            Caption("Caption", plate.transform, Middle, new Vector2(0f, y), new Vector2(size.X, fontSize + 6f), caption, fontSize, Color.white);
        }
        return button;
    }

    /// <summary>A small dark badge with the desktop key that presses the same button.</summary>
    public static void KeyHint(Transform parent, Vector2 anchor, Vector2 position, string key)
    {
        var badge = Plate("Key " + key, parent, anchor, position, new Vector2(30f, 24f), new Color(0f, 0f, 0f, 0.75f));
        Caption("Key", badge.transform, Middle, Vector2.Zero, new Vector2(30f, 24f), key, 16, HudStyle.Accent);
    }
}
