using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The desktop keys of the HUD's buttons: R reload, E take, 1 and 2 heal, Tab the players list, Esc the pause popup.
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
        if (hud == null || GlobalVariables.Instance is { GameOver: true }) return;
        if (Input.GetKeyDown(KeyCode.Escape) && pause != null) pause.Toggle();
        if (Input.GetKeyDown(KeyCode.Tab)) TogglePlayers();
        if (pause != null && pause.gameObject.activeSelf) return;
        if (Input.GetKeyDown(KeyCode.R)) hud.onReload();
        if (Input.GetKeyDown(KeyCode.E) && hud.takeBtn != null && hud.takeBtn.gameObject.activeSelf) hud.onTakeLoot();
        if (Input.GetKeyDown(KeyCode.Alpha1)) hud.StartHealing(0);
        if (Input.GetKeyDown(KeyCode.Alpha2)) hud.StartHealing(1);
    }

    public void TogglePlayers()
    {
        if (playersList != null) playersList.SetActive(!playersList.activeSelf);
    }
}
