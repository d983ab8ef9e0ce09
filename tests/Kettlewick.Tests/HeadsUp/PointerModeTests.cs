/*
 * Feeds touches, keys and mouse positions into the engine frame by frame and checks which pointer
 * aids the HUD shows. The latest kind of input decides between sticks and mouse mode; in mouse
 * mode the place under the pointer decides between crosshair and system arrow.
 */
using Kettlewick.Core.Control;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.HeadsUp;

/// <summary>Mouse and keys first: the sticks show only after a touch, the game's crosshair replaces the arrow over the match.</summary>
public class PointerModeTests : HudTest
{
    private Image Crosshair => Find("Crosshair").GetComponent<Image>()!;

    [Fact]
    public void The_sticks_show_after_a_touch_and_hide_on_mouse_or_key_input()
    {
        Assert.False(Find("MoveStick").activeSelf);
        Assert.False(Find("AimStick").activeSelf);

        // A new input frame is opened before each change, so the press and the release fall into
        // separate frames.
        Engine.Input.BeginFrame();
        Engine.Input.SetTouch(0, new Vector2(640, 360), true);
        Engine.Tick(0.02f);
        Assert.True(Find("MoveStick").activeSelf && Find("AimStick").activeSelf);
        Assert.False(Crosshair.enabled, "no crosshair in touch mode");

        Engine.Input.BeginFrame();
        Engine.Input.SetTouch(0, new Vector2(640, 360), false);
        Engine.Tick(0.02f);
        Frames(2);
        // Lifting a finger is not mouse or key input, so touch mode has to last through the idle
        // frames.
        Assert.True(Find("MoveStick").activeSelf, "the sticks stay after the finger lifts");

        Key(KeyCode.W);
        Assert.False(Find("MoveStick").activeSelf);
    }

    [Fact]
    public void The_crosshair_follows_the_mouse_over_the_match_and_gives_way_to_the_arrow_over_a_button_or_a_popup()
    {
        var at = new Vector2(900f, 200f);
        Pointer(at, false);
        // The second frame leaves the mouse at rest, so the crosshair must show without movement.
        Pointer(at, false);
        Assert.True(Crosshair.enabled);
        Assert.False(Cursor.visible);
        var centre = ((RectTransform)Crosshair.transform).screenRect.center;
        Assert.True(Vector2.Distance(centre, at) < 1f, $"crosshair at {centre}");

        Pointer(Centre("PauseButton"), false);
        Assert.False(Crosshair.enabled);
        Assert.True(Cursor.visible);

        Pointer(at, false);
        Assert.True(Crosshair.enabled);
        // The pointer stays where the crosshair was just on, so only the opened menu can have
        // switched it off.
        Hud.onShowMenu();
        Frames(1);
        Assert.False(Crosshair.enabled);
        Assert.True(Cursor.visible);
    }
}
