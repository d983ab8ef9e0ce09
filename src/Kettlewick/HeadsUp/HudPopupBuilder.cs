/*
 * Lays out the two layers that open over the match, each a dim shade stretched over its parent
 * with a panel on top, and returns them hidden. HudBuilder.AddButtonsAndPopups builds them and
 * hands the results to HudShortcuts, so keys and on-screen buttons switch the same objects. Clicks
 * leave through delegates to PausePopusScript, Hud or the caller's close action, and PlayersMenuUI
 * receives the row templates for its list. Neither layer is added to HudLayout.widgets, which
 * holds what shares the screen during play.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Content;

namespace Kettlewick.HeadsUp;

/// <summary>Builds the HUD's modal layers: the pause popup with its confirmation step, and the players list.</summary>
public static class HudPopupBuilder
{
    private static readonly Vector2 PanelSize = new(440f, 460f);
    private static readonly Vector2 ConfirmSize = new(480f, 240f);
    private static readonly Vector2 ButtonSize = new(300f, 64f);
    private static readonly Vector2 ListSize = new(960f, 520f);
    /// <summary>
    /// Leaves 80 of the list's 520 units of height for the title, the close button and the margins.
    /// </summary>
    private static readonly Vector2 RowsSize = new(920f, 440f);

    /// <summary>
    /// The returned script sits on the shade itself, since HudShortcuts reads
    /// pause.gameObject.activeSelf to tell whether the popup is open. Keep the script on the object
    /// that is shown and hidden.
    /// </summary>
    public static PausePopusScript BuildPause(Hud hud, Transform root)
    {
        var dim = Shade("PausePopup", root);
        var popup = dim.gameObject.AddComponent<PausePopusScript>();
        var panel = HudKit.Plate("Panel", dim.transform, HudKit.Middle, Vector2.Zero, PanelSize, HudStyle.PlateLight, catchesPointer: true);
        HudKit.Caption("Title", panel.transform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(PanelSize.X, 50f), "PAUSED", 40, Color.white);
        // The four buttons step down by 80 units (90, 10, -70, -150); at 64 tall that leaves 16
        // between neighbours.
        HudKit.Button("Resume", panel.transform, HudKit.Middle, new Vector2(0f, 90f), ButtonSize, HudStyle.Button, "RESUME", () => popup.setPopupActive(false), fontSize: 24);
        // The modals are looked up at the click, not here: HudBuilder assigns hud.modals only
        // after this method returns. While it is null the click does nothing.
        HudKit.Button("Settings", panel.transform, HudKit.Middle, new Vector2(0f, 10f), ButtonSize, HudStyle.Button, "SETTINGS", () => hud.modals?.OpenSettings(), fontSize: 24);
        HudKit.Button("Controls", panel.transform, HudKit.Middle, new Vector2(0f, -70f), ButtonSize, HudStyle.Button, "CONTROLS", () => hud.modals?.OpenControls(), fontSize: 24);
        HudKit.Button("Leave", panel.transform, HudKit.Middle, new Vector2(0f, -150f), ButtonSize, HudStyle.Danger, "LEAVE MATCH", () => popup.setConfirmPopupActive(true), fontSize: 24);

        // A child of the pause shade, so hiding the pause popup hides this step too; made after
        // the panel, so it draws over it.
        var confirm = Shade("ConfirmPopup", dim.transform);
        var box = HudKit.Plate("Panel", confirm.transform, HudKit.Middle, Vector2.Zero, ConfirmSize, HudStyle.PlateSolid, catchesPointer: true);
        HudKit.Caption("Question", box.transform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(ConfirmSize.X, 44f), "Leave the match?", 32, Color.white);
        HudKit.Caption("Note", box.transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(ConfirmSize.X, 30f), "You will get no reward for this match.", 20, HudStyle.Caption);
        // With centres at -110 and 110, two buttons 200 wide keep 20 units between them.
        var half = new Vector2(200f, 60f);
        HudKit.Button("Stay", box.transform, new Vector2(0.5f, 0f), new Vector2(-110f, 28f), half, HudStyle.Button, "STAY", () => popup.setConfirmPopupActive(false), fontSize: 24);
        HudKit.Button("Yes", box.transform, new Vector2(0.5f, 0f), new Vector2(110f, 28f), half, HudStyle.Danger, "LEAVE", hud.GoToMenu, fontSize: 24);
        popup.confirmPopup = confirm.gameObject;
        confirm.gameObject.SetActive(false);
        hud.menu = dim.gameObject;
        dim.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The close action is only stored here. The caller's action uses the variable that receives
    /// this method's result, so it must not run before the method returns.
    /// </summary>
    public static GameObject BuildPlayers(Transform root, Action close)
    {
        var dim = Shade("PlayersList", root);
        var panel = HudKit.Plate("Panel", dim.transform, HudKit.Middle, Vector2.Zero, ListSize, HudStyle.PlateLight, catchesPointer: true);
        // At 960 units the panel is wider than the 900 a portrait window shows across
        // (HudBuilder.PortraitWidth).
        panel.gameObject.AddComponent<FitAcross>().gap = 10f;
        HudKit.Caption("Title", panel.transform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(ListSize.X, 44f), "PLAYERS", 32, Color.white);
        HudKit.Button("Close", panel.transform, new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(48f), HudStyle.Danger, "X", close, fontSize: 24);
        var rows = UiKit.Rect("Rows", panel.transform, new Vector2(0.5f, 0f), new Vector2(0f, 18f), RowsSize);
        var list = rows.gameObject.AddComponent<PlayersMenuUI>();
        list.CurrentPlayerPrefab = Row("CurrentPlayer", HudStyle.Accent, new Color(1f, 0.78f, 0.28f, 0.2f));
        list.OtherPlayerPrefab = Row("OtherPlayer", Color.white, new Color(1f, 1f, 1f, 0.07f));
        dim.gameObject.SetActive(false);
        return dim.gameObject;
    }

    // A row template placed at the top-left corner of the rows area; the list moves each copy into its cell.
    private static GameObject Row(string name, Color textColor, Color back)
    {
        // An even share of the rows area, less 12 across and 6 down so that neighbouring rows do
        // not touch.
        var size = new Vector2(RowsSize.X / PlayersMenuUI.Columns - 12f, RowsSize.Y / PlayersMenuUI.Rows - 6f);
        var row = UiFactory.CreateUiTemplate(name);
        var rt = (RectTransform)row.transform;
        // Anchored at a corner but pivoted at its middle, a row is positioned by its centre,
        // measured from the area's top left. As both anchors coincide, sizeDelta is the row's full
        // size.
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = HudKit.Middle;
        rt.sizeDelta = size;
        var image = row.AddComponent<Image>();
        image.color = back;
        // Both templates have the same size and radius, so they share one cached sprite and differ
        // by the image's colour.
        image.sprite = HudStyle.Plate(size, 8f);
        image.raycastTarget = false;
        HudKit.Caption("Name", row.transform, HudKit.Middle, Vector2.Zero, size - new Vector2(16f, 0f), "", 20, textColor, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>
    /// Once the anchors span the parent, the zero size means no difference from the parent's size,
    /// so the shade covers it at any window shape.
    /// </summary>
    private static Image Shade(string name, Transform parent)
    {
        var dim = UiKit.Panel(name, parent, HudKit.Middle, Vector2.Zero, Vector2.Zero, HudStyle.Dim);
        var rt = dim.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        return dim;
    }
}
