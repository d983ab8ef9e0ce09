/*
 * Builds the spectating overlay in code and wires it to a Spectator component placed on the canvas
 * object itself. The camera, the human player, the result screen and the HUD widgets are handed
 * over first, then the name and count captions the Spectator writes to. The overlay starts hidden,
 * and the result screen receives the Spectator last.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Content;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.Results;
using Kettlewick.View;

namespace Kettlewick.Spectating;

/// <summary>Makes the spectator's overlay on a canvas of its own, between the HUD and the result screen, and hands it to the result screen's Watch button.</summary>
public static class SpectatorBuilder
{
    public const int SortingOrder = 400;
    private static readonly Vector2 PlateSize = new(360f, 112f);
    private static readonly Vector2 BackSize = new(260f, 60f);
    private static readonly Vector2 HintSize = new(480f, 28f);

    public static Spectator Build(GameOverView result, HudLayout hud, TopDownCamera view, Player user)
    {
        var canvas = UiFactory.CreateCanvas("Spectator Canvas", SortingOrder);
        var spectator = canvas.gameObject.AddComponent<Spectator>();
        spectator.view = view;
        spectator.user = user;
        spectator.resultScreen = result.gameObject;
        // Copies the list as it stands now, so the HUD's widgets must exist already; one added to
        // the HUD later would stay on screen while watching.
        spectator.hudWidgets.AddRange(hud.widgets);

        var overlay = UiKit.Stretch(UiKit.Rect("Watching", canvas.transform, HudKit.Middle, Vector2.Zero, Vector2.Zero));
        // Top left, where the minimap was: the middle of the screen stays clear for the watched one.
        var plate = HudKit.Plate("Plate", overlay, new Vector2(0f, 1f), new Vector2(16f, -16f), PlateSize, HudStyle.PlateColor);
        HudKit.Caption("Caption", plate.transform, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(PlateSize.X, 22f), "WATCHING", 18, HudStyle.Caption);
        // Left empty here, as Spectator.Watch writes the name once somebody is watched.
        spectator.watchedText = HudKit.Caption("Name", plate.transform, HudKit.Middle, new Vector2(0f, 2f), new Vector2(PlateSize.X - 20f, 40f), "", 32, HudStyle.Accent);
        spectator.aliveText = HudKit.Caption("Alive", plate.transform, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(PlateSize.X, 24f), "", 20, Color.white);

        // Leave only sets a flag; the Spectator's LateUpdate then closes the overlay, after the
        // frame's updates.
        HudKit.Button("Back", overlay, new Vector2(0.5f, 0f), new Vector2(0f, 64f), BackSize, HudStyle.Button, "BACK TO RESULTS", spectator.Leave, fontSize: 20);
        var hint = HudKit.Plate("Hint", overlay, new Vector2(0.5f, 0f), new Vector2(0f, 22f), HintSize, HudStyle.PlateColor);
        HudKit.Caption("Text", hint.transform, HudKit.Middle, Vector2.Zero, HintSize, "Tab or LB / RB: next player     any other key: back", 16, HudStyle.Caption);

        spectator.overlay = overlay.gameObject;
        // Hides the child, not the canvas: the Spectator sits on the canvas object and needs it
        // active to get its updates.
        overlay.gameObject.SetActive(false);
        result.spectator = spectator;
        return spectator;
    }
}
