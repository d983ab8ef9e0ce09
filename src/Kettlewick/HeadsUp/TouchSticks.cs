using Kettlewick.Core.Control;

namespace Kettlewick.HeadsUp;

/// <summary>Shows the two on-screen sticks only in touch mode (<see cref="TouchMode"/>); mouse, keys and gamepad need none.</summary>
public class TouchSticks : Behaviour
{
    public Hud? hud;

    protected override void Update()
    {
        if (hud == null) return;
        bool touch = TouchMode.Current.Update();
        Show(hud.joystickLeft, touch);
        Show(hud.joystickRight, touch);
    }

    private static void Show(Component? stick, bool shown)
    {
        if (stick != null && stick.gameObject.activeSelf != shown) stick.gameObject.SetActive(shown);
    }
}
