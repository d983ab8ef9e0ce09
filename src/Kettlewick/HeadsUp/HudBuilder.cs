using System.Globalization;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.UI;
using Kettlewick.Content;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Storage;
using Kettlewick.KillNotices;
using Kettlewick.Minimap;
using Kettlewick.Options;

namespace Kettlewick.HeadsUp;

/// <summary>
/// Builds the match HUD on its own canvas, laid out for 1280 x 720 and scaled with the window: the sticks in the
/// bottom corners with the med kits over the left one and the reload button over the right one, the weapon, the
/// take button and the character's state at the bottom centre above the ads banner's strip, the minimap top left,
/// the labels, the players and pause buttons and the kill feed top right, the zone's texts top centre, and the
/// modal popups. The three bottom groups rise above the banner where it would cover them (<see cref="BannerClearance"/>).
/// The <see cref="Hud"/> itself rides on the human player's character, so the sounds it plays are heard at full volume.
/// </summary>
public static class HudBuilder
{
    public const int SortingOrder = 5;
    private const float Margin = 16f;
    /// <summary>The units a portrait window shows across: 720 pixels show the HUD at 0.8x.</summary>
    public const float PortraitWidth = 900f;
    private const float StickSize = 210f;
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 LabelSize = new(120f, 56f);
    private static readonly Vector2 SquareButton = new(56f);

    /// <summary>The saved setting that shows the frame-rate counter (1) or hides it (0, the default).</summary>
    public const string ShowFpsKey = "ShowFps";

    /// <summary>Builds the HUD; the frame-rate counter shows when <paramref name="showFps"/> says so, or else when the saved setting does.</summary>
    public static HudLayout Build(Player? character, Texture2D? minimap = null, bool? showFps = null)
    {
        var layout = BuildWidgets(character, minimap, showFps);
        AddButtonsAndPopups(layout);
        return layout;
    }

    /// <summary>
    /// The first half of <see cref="Build"/>: the HUD with its sticks, widgets and notices, all that the player's
    /// control takes as it starts; <see cref="AddButtonsAndPopups"/> completes it, in the same frame or a later one.
    /// </summary>
    public static HudLayout BuildWidgets(Player? character, Texture2D? minimap = null, bool? showFps = null)
    {
        var canvas = UiFactory.CreateCanvas("HUD", SortingOrder);
        canvas.portraitWidth = PortraitWidth;
        var root = canvas.transform;
        var holder = new GameObject("Hud", character != null ? character.transform : null);
        holder.SetActive(false);
        var hud = holder.AddComponent<Hud>();
        holder.SetActive(true);
        var layout = new HudLayout(hud, canvas);

        HudZoneAlertBuilder.Build(hud, root);
        var left = BottomGroup("BottomLeft", root, 0f);
        var centre = BottomGroup("BottomCentre", root, 0.5f);
        var right = BottomGroup("BottomRight", root, 1f);
        hud.joystickLeft = layout.Add(UiKit.Stick("MoveStick", left, Vector2.Zero, new Vector2(48f), StickSize));
        hud.joystickRight = layout.Add(UiKit.Stick("AimStick", right, new Vector2(1f, 0f), new Vector2(-48f, 48f), StickSize));
        // On a portrait window the aim stick rises over the take button, and the move stick edges clear of the upgrades.
        Portrait(hud.joystickRight.transform, new Vector2(0f, PortraitAimStickRise));
        Portrait(hud.joystickLeft.transform, new Vector2(-10f, 0f));
        HudWeaponBuilder.Build(layout, centre, right);
        HudVitalsBuilder.Build(layout, left, centre);
        var clearance = canvas.gameObject.AddComponent<BannerClearance>();
        clearance.canvas = canvas;
        clearance.groups = [left, centre, right];
        layout.widgets.Add(MinimapBuilder.Build(hud, root, new Vector2(Margin, -Margin), minimap));
        AddCounters(layout, root);
        AddFps(layout, root, showFps ?? PlayerPrefs.GetInt(ShowFpsKey) == 1);
        layout.zoneNotices = UiKit.Rect("Zone", root, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(440f, 170f));
        var feed = KillFeedBuilder.Build(root, new Vector2(-Margin, -92f));
        Portrait(layout.zoneNotices, new Vector2(0f, -PortraitZoneDrop));
        Portrait(feed.transform, new Vector2(0f, -PortraitFeedDrop));
        // Notices before the popups, so a popup covers them.
        AddToast(hud, root);
        AddFirstMatchHint(root);
        return layout;
    }

    /// <summary>The second half of <see cref="Build"/>: the pause and players buttons with their popups, the modals, the crosshair and the keys.</summary>
    public static void AddButtonsAndPopups(HudLayout layout)
    {
        var hud = layout.hud;
        var canvas = layout.canvas;
        var root = canvas.transform;
        var holder = hud.gameObject;
        GameObject? players = null;
        layout.Add(HudKit.Button("PauseButton", root, TopRight, new Vector2(-Margin, -Margin), SquareButton, HudStyle.PlateColor, "", hud.onShowMenu, HudStyle.Pause));
        layout.Add(HudKit.Button("PlayersButton", root, TopRight, new Vector2(-80f, -Margin), SquareButton, HudStyle.PlateColor, "", () => Toggle(players!), HudStyle.List));
        players = HudPopupBuilder.BuildPlayers(root, () => Toggle(players!));
        hud.playersList = players;
        var pause = HudPopupBuilder.BuildPause(hud, root);
        hud.modals = ModalsBuilder.Build();
        AddCrosshair(hud, canvas, root);
        holder.AddComponent<TouchSticks>().hud = hud;
        var keys = holder.AddComponent<HudShortcuts>();
        keys.hud = hud;
        keys.pause = pause;
        keys.playersList = players;
    }

    /// <summary>A point-sized holder on the bottom edge at <paramref name="x"/> (0 left, 1 right) that a group of widgets hangs from, so the group can rise above the ads banner as one.</summary>
    private static RectTransform BottomGroup(string name, Transform root, float x) => UiKit.Rect(name, root, new Vector2(x, 0f), Vector2.Zero, Vector2.Zero);

    // A portrait window is too narrow for the zone's texts between the minimap and the counters, and for the kill
    // feed beside them: they drop below the top row, one under the other; the first match's key hint drops under the
    // zone's timer, clear of the player in the middle.
    private const float PortraitZoneDrop = 250f, PortraitFeedDrop = 330f, PortraitHintDrop = 300f, PortraitAimStickRise = 320f;

    private static void Portrait(Transform widget, Vector2 offset) => widget.gameObject.AddComponent<PortraitShift>().offset = offset;

    private static void Toggle(GameObject popup) => popup.SetActive(!popup.activeSelf);

    private static void AddCounters(HudLayout layout, Transform root)
    {
        var registry = GlobalVariables.Instance;
        var alive = Counter(layout, root, "Alive", new Vector2(-144f, -Margin), "ALIVE", HudStyle.Accent);
        var kills = Counter(layout, root, "Kills", new Vector2(-272f, -Margin), "KILLS", new Color(1f, 0.45f, 0.4f));
        if (registry == null) return;
        registry.AlivePlayersLabel = alive;
        registry.PlayerFragsLabel = kills;
        alive.text = registry.GetAlivePlayersNum().ToString(CultureInfo.InvariantCulture);
    }

    private static Text Counter(HudLayout layout, Transform root, string name, Vector2 position, string caption, Color accent)
    {
        var plate = layout.Add(HudKit.Plate(name, root, TopRight, position, LabelSize, HudStyle.ReadoutPlate));
        HudKit.Caption("Caption", plate.transform, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(LabelSize.X, 18f), caption, 16, HudStyle.Caption);
        return HudKit.Caption("Value", plate.transform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(LabelSize.X, 32f), "0", 28, accent);
    }

    private static void AddFirstMatchHint(Transform root)
    {
        var plate = HudKit.Plate("First Match Hint", root, new Vector2(0.5f, 1f), new Vector2(0f, -215f), new Vector2(760f, 84f), HudStyle.PlateColor);
        HudKit.Caption("Text", plate.transform, HudKit.Middle, Vector2.Zero, new Vector2(740f, 80f), FirstMatchHint.Text, 22, Color.white);
        plate.gameObject.AddComponent<FirstMatchHint>();
        Portrait(plate.transform, new Vector2(0f, -PortraitHintDrop));
    }

    private static void AddToast(Hud hud, Transform root)
    {
        var plate = HudKit.Plate("Toast", root, HudKit.Middle, new Vector2(0f, -150f), new Vector2(320f, 48f), HudStyle.PlateColor);
        var toast = plate.gameObject.AddComponent<HudToast>();
        toast.label = HudKit.Caption("Text", plate.transform, HudKit.Middle, Vector2.Zero, new Vector2(320f, 48f), "", 24, Color.white);
        hud.toast = toast;
        plate.gameObject.SetActive(false);
    }

    // Last under the canvas, so it draws over every widget; it never takes the pointer.
    private static void AddCrosshair(Hud hud, Canvas canvas, Transform root)
    {
        var image = UiKit.Panel("Crosshair", root, Vector2.Zero, Vector2.Zero, new Vector2(44f), Color.white);
        image.rectTransform!.pivot = HudKit.Middle;
        image.sprite = HudStyle.Crosshair;
        image.raycastTarget = false;
        image.enabled = false;
        var crosshair = image.gameObject.AddComponent<Crosshair>();
        crosshair.image = image;
        crosshair.canvas = canvas;
        crosshair.hud = hud;
    }

    private static void AddFps(HudLayout layout, Transform root, bool shown)
    {
        var text = HudKit.Caption("Fps", root, new Vector2(0f, 1f), new Vector2(Margin, -252f), new Vector2(208f, 22f), "", 16, HudStyle.Caption, TextAnchor.MiddleLeft);
        var fps = text.gameObject.AddComponent<ShowFps>();
        fps.guiText = text;
        layout.Add(text);
        text.gameObject.SetActive(shown);
    }
}
