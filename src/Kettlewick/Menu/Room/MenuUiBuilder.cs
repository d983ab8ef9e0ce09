/*
 * Creates the menu's canvas and everything on it, and connects the widgets to the MainMenu that is
 * passed in. Build is the entry point. The card, the corner buttons and the hint are registered
 * with menu.overlays, while the name entry, the quit question and the shop views are stored in
 * fields of the menu. Clicks come back through callbacks, to the menu itself, to the mail sender
 * or to the modals. Both dialogs are built hidden and are closed again by their own buttons.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Profile;
using Kettlewick.Content;
using Kettlewick.Core.Match;
using Kettlewick.Shop;
using Kettlewick.Options;

namespace Kettlewick.Menu.Room;

/// <summary>The menu's screen widgets: the statistics card, the support button, the name entry and the shop panels.</summary>
public static class MenuUiBuilder
{
    /// <summary>
    /// Taken from DisplayName so that the entry field and the stored name share one limit.
    /// </summary>
    public const int NameEntryLimit = DisplayName.MaxLength;

    static readonly Color Card = new(0.2f, 0.13f, 0.1f, 0.78f);
    static readonly Color Cream = new(1f, 0.93f, 0.8f);
    static readonly Color Soft = new(0.9f, 0.78f, 0.62f);

    /// <summary>
    /// Needs menu.overlays to be set already; menu.settings may be null.
    /// </summary>
    public static void Build(MainMenu menu)
    {
        var canvas = UiFactory.CreateCanvas("Menu Canvas", 10);
        canvas.portraitWidth = canvas.referenceResolution.Y;
        menu.overlays.AddWidget(Statistics(canvas.transform));
        // Declared before the button because the click callback captures this variable, while the
        // component can be added only once the button's object exists. The callback reads the
        // variable at click time and so finds the later value.
        SendEmail? mail = null;
        var support = UiKit.Button("Support", canvas.transform, Vector2.Zero, new Vector2(20f, 20f), new Vector2(150f, 44f), "Support", () => mail?.Send());
        support.GetComponent<RectTransform>()!.pivot = Vector2.Zero;
        // With the pivot in the lower-left corner, the position is the gap between that corner and
        // the canvas's corner.
        support.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(20f, 20f);
        ((Image)support.targetGraphic!).color = new Color(0.45f, 0.3f, 0.22f);
        mail = support.gameObject.AddComponent<SendEmail>();
        menu.overlays.AddWidget(support.gameObject);
        var modals = ModalsBuilder.Build();
        // Buttons are 150 wide: the first ends at 170, so the next start at 180 and 340, with gaps
        // of 10.
        menu.overlays.AddWidget(CornerButton(canvas.transform, "Settings", 180f, modals.OpenSettings));
        menu.overlays.AddWidget(CornerButton(canvas.transform, "Controls", 340f, modals.OpenControls));
        var hint = UiKit.Label("Hint", canvas.transform, new Vector2(1f, 0f), new Vector2(-20f, 27f), new Vector2(640f, 30f), MenuHint.Keys, 18, TextAnchor.MiddleRight);
        hint.color = Soft;
        hint.gameObject.AddComponent<MenuHint>().label = hint;
        // A portrait window is too narrow for the hint beside the corner buttons: it goes above them.
        hint.gameObject.AddComponent<PortraitShift>().offset = new Vector2(0f, 50f);
        menu.overlays.AddWidget(hint.gameObject);
        NameEntry(menu, canvas.transform);
        QuitQuestion(menu, canvas.transform);
        SaveNotice.Create(canvas.transform, new Vector2(0.5f, 0f), new Vector2(0f, 66f));
        // The shop views need settings even when the menu has none of its own, so the global ones
        // stand in.
        var settings = menu.settings ?? GlobalVariables.GetSettings();
        // Leaving a shop view goes through the menu's handler for the Back button, so both ways of
        // going back do the same.
        void Back() => menu.OnTouchButton(MenuButtons.Back);
        menu.weaponsView = ShopPanels.CreateWeaponView(canvas.transform, settings, Back);
        menu.charactersView = ShopPanels.CreateCharacterView(canvas.transform, settings, Back);
    }

    // A small button in the bottom-left row, after the support button.
    static GameObject CornerButton(Transform canvas, string caption, float x, Action onClick)
    {
        var button = UiKit.Button(caption + " Button", canvas, Vector2.Zero, new Vector2(x, 20f), new Vector2(150f, 44f), caption, onClick);
        var rt = button.GetComponent<RectTransform>()!;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, 20f);
        ((Image)button.targetGraphic!).color = new Color(0.45f, 0.3f, 0.22f);
        return button.gameObject;
    }

    static GameObject Statistics(Transform canvas)
    {
        var card = UiKit.Panel("Statistics", canvas, new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(210f, 170f), Card);
        // Lets clicks pass through the card, which only shows numbers.
        card.raycastTarget = false;
        var view = card.gameObject.AddComponent<MainMenuView>();
        UiKit.Label("Title", card.transform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(200f, 30f), "Statistics", 22).color = Cream;
        view.GamesLabel = Row(card.transform, "Games", 0);
        view.WinsLabel = Row(card.transform, "Wins", 1);
        view.KillsLabel = Row(card.transform, "Kills", 2);
        view.DeathsLabel = Row(card.transform, "Deaths", 3);
        return card.gameObject;
    }

    /// <summary>
    /// Adds a fixed caption and a value label, and returns only the value for the view to fill.
    /// Rows are 27 apart: row 0 is at -56 and row 3 at -137, inside the card's height of 170.
    /// </summary>
    static Text Row(Transform card, string caption, int row)
    {
        float y = -56f - row * 27f;
        UiKit.Label(caption + " Caption", card, new Vector2(0.5f, 1f), new Vector2(-40f, y), new Vector2(110f, 26f), caption, 19, TextAnchor.MiddleLeft).color = Soft;
        var value = UiKit.Label(caption, card, new Vector2(0.5f, 1f), new Vector2(55f, y), new Vector2(80f, 26f), "0", 19, TextAnchor.MiddleRight);
        value.color = Cream;
        return value;
    }

    static void NameEntry(MainMenu menu, Transform canvas)
    {
        var dimmer = UiKit.Panel("Name Entry", canvas, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0.55f));
        // The dark panel is created with no size and stretched here over its parent, and the card
        // is its child, so switching this one object shows or hides the whole dialog.
        UiKit.Stretch(dimmer.rectTransform!);
        var card = UiKit.Panel("Card", dimmer.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 220f), new Color(0.98f, 0.92f, 0.82f));
        UiKit.Label("Title", card.transform, new Vector2(0.5f), new Vector2(0f, 70f), new Vector2(420f, 36f), "Your name", 28).color = new Color(0.3f, 0.2f, 0.14f);
        var field = UiKit.TextField("Input", card.transform, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(380f, 48f), "Type a name", NameEntryLimit);
        var ok = UiKit.Button("OK", card.transform, new Vector2(0.5f), new Vector2(90f, -65f), new Vector2(150f, 48f), "OK", () => Confirm(menu));
        ((Image)ok.targetGraphic!).color = MenuPalette.Fight;
        // Only hides the dialog: the name is not stored, and the typed text stays in the field.
        var cancel = UiKit.Button("Cancel", card.transform, new Vector2(0.5f), new Vector2(-90f, -65f), new Vector2(150f, 48f), "Cancel", () => dimmer.gameObject.SetActive(false));
        ((Image)cancel.targetGraphic!).color = new Color(0.55f, 0.45f, 0.4f);
        field.onEndEdit.AddListener(_ =>
        {
            // Editing can also end because the field loses focus, for example by a click on
            // Cancel; only the Return key counts as a confirmation.
            if (Input.GetKeyDown(KeyCode.Return)) Confirm(menu);
        });
        // The menu needs both references: the object to show the dialog, and the field for Confirm
        // and SetText to read.
        menu.userNameView = dimmer.gameObject;
        menu.inputField = field;
        dimmer.gameObject.SetActive(false);
    }

    /// <summary>
    /// Follows the name entry's pattern, a stretched dark panel with a card, but Quit ends the
    /// application at once and Stay just hides the panel.
    /// </summary>
    static void QuitQuestion(MainMenu menu, Transform canvas)
    {
        var dimmer = UiKit.Panel("Quit Question", canvas, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0.55f));
        UiKit.Stretch(dimmer.rectTransform!);
        var card = UiKit.Panel("Card", dimmer.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 190f), new Color(0.98f, 0.92f, 0.82f));
        UiKit.Label("Title", card.transform, new Vector2(0.5f), new Vector2(0f, 45f), new Vector2(420f, 36f), "Quit Kettlewick?", 28).color = new Color(0.3f, 0.2f, 0.14f);
        var quit = UiKit.Button("Quit", card.transform, new Vector2(0.5f), new Vector2(90f, -40f), new Vector2(150f, 48f), "Quit", Application.Quit);
        ((Image)quit.targetGraphic!).color = new Color(0.75f, 0.3f, 0.25f);
        var stay = UiKit.Button("Stay", card.transform, new Vector2(0.5f), new Vector2(-90f, -40f), new Vector2(150f, 48f), "Stay", () => dimmer.gameObject.SetActive(false));
        ((Image)stay.targetGraphic!).color = MenuPalette.Fight;
        menu.quitQuestion = dimmer.gameObject;
        dimmer.gameObject.SetActive(false);
    }

    /// <summary>Stores the typed name; an empty field keeps the current name rather than drawing a new one.</summary>
    static void Confirm(MainMenu menu)
    {
        // The pattern fails for a missing field as well as for empty text; in both cases the name
        // is left alone and the dialog still closes.
        if (menu.inputField is { text.Length: > 0 }) menu.SetText();
        menu.userNameView?.SetActive(false);
    }
}
