/*
 * Builds the settings panel and the controls card in code and hands both to one Modals component,
 * which shows and hides them. Each is a dimming shade with a card as its child, so switching the
 * shade's object switches the whole window. The small helpers below place titles, sliders,
 * choices, rows and the Done button by offsets on the card. Both windows are filled first and then
 * left inactive.
 */
using Kettlewick.Content;
using Kettlewick.Engine.UI;

namespace Kettlewick.Options;

/// <summary>Builds a scene's settings panel and controls card on a canvas of their own over everything else.</summary>
public static class ModalsBuilder
{
    public const int SortingOrder = 600;
    /// <summary>The controls card's width and its least gap to the window's sides.</summary>
    const float ControlsWidth = 980f, ControlsGap = 10f;
    static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    static readonly Color Card = new(0.14f, 0.17f, 0.23f, 0.97f);
    static readonly Color Ink = new(0.85f, 0.88f, 0.94f);
    static readonly Color Control = new(0.2f, 0.45f, 0.75f);
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// The Modals component is added before the windows because their Done buttons bind to its
    /// Close method.
    /// </summary>
    public static Modals Build()
    {
        var canvas = UiFactory.CreateCanvas("Modals", SortingOrder);
        canvas.portraitWidth = canvas.referenceResolution.Y;
        var modals = canvas.gameObject.AddComponent<Modals>();
        modals.settings = Settings(canvas.transform, modals);
        modals.controls = Controls(canvas.transform, modals);
        return modals;
    }

    static SettingsPanel Settings(Transform root, Modals modals)
    {
        var (shade, card) = Shade("Settings Panel", root, new Vector2(640f, 560f));
        // The panel component sits on the shade, so its gameObject is the whole window, and it
        // must exist before the controls below bind their callbacks to it.
        var panel = shade.gameObject.AddComponent<SettingsPanel>();
        Title(card, "Settings");
        panel.music = Slider(card, "Music", 150f, panel.OnMusic);
        panel.effects = Slider(card, "Effects", 80f, panel.OnEffects);
        // Full screen has two states, so both arrows toggle it and the direction is ignored.
        panel.fullScreenValue = Choice(card, "Full screen", 10f, _ => panel.ToggleFullScreen());
        panel.frameRateValue = Choice(card, "Frame rate", -60f, panel.StepFrameRate);
        panel.difficultyValue = Choice(card, "Difficulty", -130f, panel.StepDifficulty);
        Done(card, modals, -220f);
        // Modals.isOpen reads the active flag, so a window left active here would count as open
        // and block the scene's keys from the start.
        shade.gameObject.SetActive(false);
        return panel;
    }

    static GameObject Controls(Transform root, Modals modals)
    {
        var (shade, card) = Shade("Controls Card", root, new Vector2(ControlsWidth, 690f));
        card.gameObject.AddComponent<FitAcross>().gap = ControlsGap;
        Title(card, "Controls");
        // Rows run downwards from the heading at 250: seven match rows end at 12, the gap moves y
        // to -2, and six more rows end at -182. Done stands at -255, so a longer list in
        // ControlsList soon needs a taller card or tighter spacing.
        float y = 250f;
        Row(card, "", "Keyboard and mouse", "Gamepad", y, true);
        foreach (var (action, keys, pad) in ControlsList.Match) Row(card, action, keys, pad, y -= 34f, false);
        y -= 14f;
        foreach (var (action, keys) in ControlsList.Anywhere) Row(card, action, keys, "", y -= 30f, false);
        Done(card, modals, -255f);
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }

    static (Image shade, Transform card) Shade(string name, Transform root, Vector2 size)
    {
        // The shade starts with no size because Stretch sets its extent from the root.
        var shade = UiKit.Panel(name, root, Middle, Vector2.Zero, Vector2.Zero, Dim);
        UiKit.Stretch(shade.rectTransform!);
        var card = UiKit.Panel("Card", shade.transform, Middle, Vector2.Zero, size, Card);
        return (shade, card.transform);
    }

    static void Title(Transform card, string text)
    {
        // The cast relies on the card being a UI panel; its width is read so that the title spans
        // the card whatever its size.
        var rt = (RectTransform)card;
        UiKit.Label("Title", card, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(rt.sizeDelta.X, 50f), text, 36).color = Color.white;
    }

    static Text Caption(Transform card, string text, float y) =>
        Colour(UiKit.Label(text, card, Middle, new Vector2(-160f, y), new Vector2(240f, 44f), text, 24, TextAnchor.MiddleLeft), Ink);

    /// <summary>
    /// Builds a track with a fill and a handle as children; the Slider component sits on the track,
    /// and changed receives each value it reports.
    /// </summary>
    static Slider Slider(Transform card, string name, float y, Action<float> changed)
    {
        Caption(card, name, y);
        var track = UiKit.Panel(name + " Slider", card, Middle, new Vector2(120f, y), new Vector2(300f, 28f), new Color(0.3f, 0.33f, 0.4f));
        var fill = UiKit.Panel("Fill", track.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 28f), Control);
        // Pivoting on the left edge makes the fill grow rightwards from the start of the track.
        fill.rectTransform!.pivot = new Vector2(0f, 0.5f);
        // Fill and handle ignore the pointer, so a press on either reaches the track, which
        // carries the slider.
        fill.raycastTarget = false;
        var handle = UiKit.Panel("Handle", track.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(36f), Color.white);
        handle.sprite = UiKit.Disc;
        handle.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.fill = fill.rectTransform;
        slider.handle = handle.rectTransform;
        slider.onValueChanged.AddListener(v => changed(v));
        return slider;
    }

    /// <summary>
    /// The value sits at 120, midway between the arrows at -10 and 250. Its text starts empty and
    /// is written by the panel's Refresh, so the returned label has to be stored on the panel.
    /// </summary>
    static Text Choice(Transform card, string name, float y, Action<int> step)
    {
        Caption(card, name, y);
        Small(card, name + " Less", new Vector2(-10f, y), "<", () => step(-1));
        Small(card, name + " More", new Vector2(250f, y), ">", () => step(1));
        return Colour(UiKit.Label(name + " Value", card, Middle, new Vector2(120f, y), new Vector2(200f, 44f), "", 24), Color.white);
    }

    /// <summary>
    /// The casts here and in Done need the button's target graphic to be an Image, and throw
    /// otherwise.
    /// </summary>
    static void Small(Transform card, string name, Vector2 at, string caption, Action onClick) =>
        ((Image)UiKit.Button(name, card, Middle, at, new Vector2(48f, 44f), caption, onClick).targetGraphic!).color = Control;

    /// <summary>
    /// Taken about their centres, the columns cover -470 to -150, -140 to 260 and 265 to 475, which
    /// just fits half of ControlsWidth, 490. Widening one means moving its neighbours.
    /// </summary>
    static void Row(Transform card, string action, string keys, string pad, float y, bool heading)
    {
        var colour = heading ? new Color(1f, 0.8f, 0.35f) : Ink;
        // Lines 2 units lower than the closest rows' spacing, so a scaled card keeps them apart.
        const float line = 28f;
        Colour(UiKit.Label(action + " Action", card, Middle, new Vector2(-310f, y), new Vector2(320f, line), action, 20, TextAnchor.MiddleLeft), colour);
        Colour(UiKit.Label(action + " Keys", card, Middle, new Vector2(60f, y), new Vector2(400f, line), keys, 20, TextAnchor.MiddleLeft), colour);
        Colour(UiKit.Label(action + " Pad", card, Middle, new Vector2(370f, y), new Vector2(210f, line), pad, 20, TextAnchor.MiddleLeft), colour);
    }

    /// <summary>
    /// Calls Close on Modals rather than on the panel, because that also records the closing frame
    /// for blocksKeys and works for either window.
    /// </summary>
    static void Done(Transform card, Modals modals, float y) =>
        ((Image)UiKit.Button("Done", card, Middle, new Vector2(0f, y), new Vector2(200f, 56f), "Done", modals.Close).targetGraphic!).color = new Color(0.3f, 0.62f, 0.35f);

    /// <summary>
    /// Returns the same text so that a label can be coloured and passed on in one expression.
    /// </summary>
    static Text Colour(Text text, Color colour)
    {
        text.color = colour;
        return text;
    }
}
