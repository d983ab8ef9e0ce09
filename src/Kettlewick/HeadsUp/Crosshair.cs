using Kettlewick.Core.Combatant;
using Kettlewick.Core.Control;
using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The game's own crosshair at the mouse over the match; the system arrow hides while it shows. It gives way
/// (and the arrow comes back) over the HUD's widgets, while a popup is open, in touch mode and once the player
/// is down.
/// </summary>
public class Crosshair : Behaviour
{
    public Image? image;
    public Canvas? canvas;
    public Hud? hud;

    protected override void LateUpdate()
    {
        if (image == null || canvas == null) return;
        bool shown = hud != null && hud.character is { } character && character.Alive()
            && !TouchMode.Current.active && !Input.pointerOverUI && !hud.popupOpen && !hud.leaving;
        if (shown)
        {
            var rt = image.rectTransform!;
            float scale = canvas.scaleFactor > 0f ? canvas.scaleFactor : 1f;
            var mouse = Input.mousePosition;
            rt.anchoredPosition = new Vector2(mouse.X / scale, (Input.screenSize.Y - mouse.Y) / scale);
        }
        if (image.enabled != shown) image.enabled = shown;
        Cursor.visible = !shown;
    }

    protected override void OnDisable() => Cursor.visible = true;
}
