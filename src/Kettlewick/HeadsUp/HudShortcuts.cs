using Kettlewick.Options;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The desktop keys and gamepad buttons of the HUD's buttons: R or X (west) reload, E or A (south) take, 1 and 2
/// or the left and right shoulders heal, Tab or Back the players list, Esc or Start the pause popup.
/// Once the match is over they rest: the result screen and the spectator have keys of their own, and a pause there
/// would stop the clock under them.
/// </summary>
public class HudShortcuts : Behaviour
{
    public Hud? hud;
    public PausePopusScript? pause;
    public GameObject? playersList;

    protected override void Update()
    {
        if (hud == null || hud.leaving || GlobalVariables.Instance is { GameOver: true } || Modals.blocksKeys) return;
        if (Pressed(KeyCode.Escape, GamepadButton.Start) && pause != null) pause.Toggle();
        if (Pressed(KeyCode.Tab, GamepadButton.Select)) TogglePlayers();
        if (pause != null && pause.gameObject.activeSelf) return;
        if (Pressed(KeyCode.R, GamepadButton.West)) hud.onReload();
        if (Pressed(KeyCode.E, GamepadButton.South) && hud.takeBtn != null && hud.takeBtn.gameObject.activeSelf) hud.onTakeLoot();
        if (Pressed(KeyCode.Alpha1, GamepadButton.LeftShoulder)) hud.StartHealing(0);
        if (Pressed(KeyCode.Alpha2, GamepadButton.RightShoulder)) hud.StartHealing(1);
    }

    private static bool Pressed(KeyCode key, GamepadButton button) => Input.GetKeyDown(key) || Input.GetGamepadButtonDown(button);

    public void TogglePlayers()
    {
        if (playersList != null) playersList.SetActive(!playersList.activeSelf);
    }
}
