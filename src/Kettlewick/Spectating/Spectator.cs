using System.Globalization;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Engine.UI;
using Kettlewick.View;

namespace Kettlewick.Spectating;

/// <summary>
/// Watching the match go on after the human player's death: the camera follows the killer, then whoever is next
/// when the watched one dies (its killer, else the nearest living combatant); Tab or the pad's shoulder buttons
/// switch; any other key, a pad button or the back button returns to the result screen. While watching, the
/// result screen and the HUD's play widgets are put away (the kill feed stays) and the overlay names the watched
/// one and the count of the living.
/// </summary>
public class Spectator : Behaviour
{
    private static readonly GamepadButton[] BackButtons =
        [GamepadButton.South, GamepadButton.East, GamepadButton.West, GamepadButton.North, GamepadButton.Select, GamepadButton.Start];

    public TopDownCamera? view;
    public Player? user;
    public GameObject? resultScreen;
    public GameObject? overlay;
    public Text? watchedText;
    public Text? aliveText;
    public List<RectTransform> hudWidgets = new();

    private readonly List<bool> widgetsShown = new();
    private Player? shownName;
    private int shownAlive = -1;
    private bool leaving;

    public bool watching { get; private set; }

    public Player? watched { get; private set; }

    /// <summary>Starts watching when the human player is dead and somebody else lives; false otherwise.</summary>
    public bool Begin()
    {
        var registry = GlobalVariables.Instance;
        if (watching || registry == null || user == null || user.Alive()) return false;
        var first = SpectateChoice.After(user, registry);
        if (first == null) return false;
        watching = true;
        leaving = false;
        Show(true);
        Watch(first);
        return true;
    }

    /// <summary>Back to the result screen, the camera on the human player again.</summary>
    public void End()
    {
        if (!watching) return;
        watching = false;
        Show(false);
        if (view != null && user != null) view.Follow(user.transform);
    }

    /// <summary>The back button: leaves at the end of this frame, so the result screen never sees the press.</summary>
    public void Leave() => leaving = watching;

    protected override void Update()
    {
        if (!watching) return;
        var registry = GlobalVariables.Instance;
        if (registry == null)
        {
            leaving = true;
            return;
        }
        if (watched == null || !watched.Alive())
        {
            var next = watched != null ? SpectateChoice.After(watched, registry) : null;
            if (next != null || watched != null) Watch(next);
        }
        if (Input.GetKeyDown(KeyCode.Tab) || Input.GetGamepadButtonDown(GamepadButton.RightShoulder)) Watch(SpectateChoice.Step(watched, 1, registry) ?? watched);
        else if (Input.GetGamepadButtonDown(GamepadButton.LeftShoulder)) Watch(SpectateChoice.Step(watched, -1, registry) ?? watched);
        else if (BackPressed()) leaving = true;
        ShowCount(registry.GetAlivePlayersNum());
    }

    // Leaving after every Update, so the result screen, shown again, does not take this frame's key as its own.
    protected override void LateUpdate()
    {
        if (leaving) End();
        leaving = false;
    }

    private void Watch(Player? who)
    {
        watched = who;
        if (who != null && view != null) view.Follow(who.transform);
        if (watchedText == null || ReferenceEquals(shownName, who)) return;
        shownName = who;
        watchedText.text = who != null ? who.gameObject.name : "nobody left";
    }

    private void ShowCount(int alive)
    {
        if (aliveText == null || alive == shownAlive) return;
        shownAlive = alive;
        aliveText.text = alive.ToString(CultureInfo.InvariantCulture) + " ALIVE";
    }

    private void Show(bool on)
    {
        if (overlay != null) overlay.SetActive(on);
        if (resultScreen != null) resultScreen.SetActive(!on);
        if (on) widgetsShown.Clear();
        for (int i = 0; i < hudWidgets.Count; i++)
        {
            var widget = hudWidgets[i];
            if (on) widgetsShown.Add(widget != null && widget.gameObject.activeSelf);
            if (widget != null) widget.gameObject.SetActive(!on && widgetsShown[i]);
        }
    }

    /// <summary>Any key but Tab and the function keys (the debug overlays stay at hand), a mouse button, or a pad button but the shoulders.</summary>
    private static bool BackPressed()
    {
        if (Input.GetKeyDown(KeyCode.Tab)) return false;
        for (var key = KeyCode.F1; key <= KeyCode.F12; key++)
            if (Input.GetKeyDown(key)) return false;
        if (Input.anyKeyDown) return true;
        foreach (var button in BackButtons)
            if (Input.GetGamepadButtonDown(button)) return true;
        return false;
    }
}
