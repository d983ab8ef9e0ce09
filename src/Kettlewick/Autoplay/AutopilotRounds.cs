using Kettlewick.Menu;
using Kettlewick.Results;

namespace Kettlewick.Autoplay;

/// <summary>
/// Keeps a windowed autopilot run going match after match: in the menu it presses Fight, on the result screen
/// Play again, each after a short look. One is placed in every scene the run loads.
/// </summary>
public class AutopilotRounds : Behaviour
{
    public const float MenuSeconds = 2f;
    public const float ResultSeconds = 4f;

    private float shownFor;
    private bool pressed;
    private GameOverView? result;

    /// <summary>Places one in the active scene.</summary>
    public static void Place() => new GameObject(nameof(AutopilotRounds)).AddComponent<AutopilotRounds>();

    protected override void Update()
    {
        if (pressed) return;
        var menu = MainMenu.Get();
        if (menu == null && result == null) result = FindObjectOfType<GameOverView>(includeInactive: true);
        bool waiting = menu != null || result is { isShown: true };
        if (!waiting) return;
        shownFor += Time.unscaledDeltaTime;
        if (shownFor < (menu != null ? MenuSeconds : ResultSeconds)) return;
        pressed = true;
        if (menu != null) menu.OnTouchButton(MenuButtons.Fight);
        else result!.OnPlayAgainButtonClick();
    }
}
