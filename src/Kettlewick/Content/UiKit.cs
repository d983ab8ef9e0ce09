/*
 * Builds widgets in layers: Rect places a rectangle, Panel adds an image to it and Label a text,
 * and Button, TextField and Stick combine these and wire the parts into one interactive component.
 * That component sits on the panel's own object, whose image is its target graphic. The shared
 * state is the disc sprite, made on first use.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Content;

/// <summary>Builds the common widgets from code: panels, labels, buttons, text fields and sticks.</summary>
public static class UiKit
{
    /// <summary>
    /// Lazy's default mode runs the factory once even when several threads ask together. A radius
    /// of 62 about the centre 64 leaves 2 pixels free at each edge of the canvas.
    /// </summary>
    private static readonly Lazy<Sprite> disc = new(() => Sprite.Create(new TextureCanvas(128, 128, "Disc").Clear().Circle(64f, 64f, 62f, Color.white).texture, 128f));

    /// <summary>A white disc, tinted by an image's colour: the look of sticks and round buttons. Shared by every engine.</summary>
    public static Sprite Disc => disc.Value;

    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)UiFactory.CreateUiObject(name, parent).transform;
        // With both anchors and the pivot on one point, sizeDelta is the plain size and the
        // position is measured from that point of the parent: anchor x 1 with position x -20 keeps
        // the right edge 20 units inside.
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>Makes the rectangle fill its parent.</summary>
    public static RectTransform Stretch(RectTransform rt)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f);
        // Between spread anchors sizeDelta is the difference from the parent's size, so zero
        // matches it exactly.
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize = 22,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        // Labels let pointer hits through, so a caption does not take the press from the button
        // beneath it.
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, Action onClick)
    {
        var image = Panel(name, parent, anchor, position, size, new Color(0.18f, 0.42f, 0.7f));
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        Label("Caption", image.transform, new Vector2(0.5f), Vector2.Zero, size, caption, 22);
        return button;
    }

    public static InputField TextField(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string placeholder, int limit)
    {
        var image = Panel(name, parent, anchor, position, size, new Color(0.95f, 0.95f, 0.97f));
        var field = image.gameObject.AddComponent<InputField>();
        field.targetGraphic = image;
        field.characterLimit = limit;
        // The text is centred, so 20 units off the width leave 10 free on either side: a field 200
        // wide gets 180 of text. The typed text and the placeholder share this size and therefore
        // line up.
        var inner = size - new Vector2(20f, 0f);
        var text = Label("Text", image.transform, new Vector2(0.5f), Vector2.Zero, inner, "", 22, TextAnchor.MiddleLeft);
        text.color = new Color(0.1f, 0.1f, 0.12f);
        field.textComponent = text;
        var hint = Label("Placeholder", image.transform, new Vector2(0.5f), Vector2.Zero, inner, placeholder, 22, TextAnchor.MiddleLeft);
        hint.color = new Color(0.45f, 0.45f, 0.5f);
        field.placeholder = hint;
        return field;
    }

    /// <summary>An on-screen stick: a translucent disc with a handle that follows the drag.</summary>
    public static Joystick Stick(string name, Transform parent, Vector2 anchor, Vector2 position, float diameter)
    {
        var background = Panel(name, parent, anchor, position, new Vector2(diameter), new Color(1f, 1f, 1f, 0.25f));
        background.sprite = Disc;
        var handle = Panel("Handle", background.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(diameter * 0.42f), new Color(1f, 1f, 1f, 0.75f));
        handle.sprite = Disc;
        // The handle covers part of the background, so it must ignore hits for drags to land on
        // the stick's target graphic.
        handle.raycastTarget = false;
        var stick = background.gameObject.AddComponent<Joystick>();
        stick.targetGraphic = background;
        stick.handle = handle.rectTransform;
        return stick;
    }
}
