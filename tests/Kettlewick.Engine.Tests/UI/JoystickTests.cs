/*
 * Checks how a Joystick turns pointer drags into readings from -1 to 1. The constructor builds a
 * stick with a handle in the lower left of the screen, and the tests press, move and release the
 * pointer around Centre. Pointer offsets are pixels with y down, while Vertical is positive
 * upwards, so the signs differ.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class JoystickTests : UiTest
{
    private readonly Joystick stick;
    private readonly RectTransform handle;

    // The stick's base: 200 x 200 UI units centred at (-400, -200) from the screen centre, radius 100.
    private static readonly Vector2 Centre = At(-400, -200);

    public JoystickTests()
    {
        var area = Box("Stick", Root, new Vector2(-400, -200), new Vector2(200, 200));
        area.gameObject.AddComponent<Image>();
        stick = area.gameObject.AddComponent<Joystick>();
        handle = Box("Handle", area, Vector2.Zero, new Vector2(60, 60));
        handle.gameObject.AddComponent<Image>();
        stick.handle = handle;
    }

    /// <summary>
    /// An offset is divided by the radius of 100: (-60, 80) gives -0.6 and, with y flipped, -0.8.
    /// Longer drags are cut to length 1 with their direction kept, so (-900, -900) gives 0.70711 on
    /// each axis. The (5, 5) drag has length 0.07 and falls in the dead zone.
    /// </summary>
    public static TheoryData<Vector2, float, float> Drags => new()
    {
        // pointer offset in pixels from the centre (y down) -> readings (vertical up)
        { new(50, 0), 0.5f, 0f },
        { new(0, -100), 0f, 1f },
        { new(-60, 80), -0.6f, -0.8f },
        { new(300, 0), 1f, 0f },
        { new(-900, -900), -0.70711f, 0.70711f },
        { new(5, 5), 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Readings_follow_the_drag_clamped_to_the_unit_circle_with_a_dead_zone(Vector2 offset, float horizontal, float vertical)
    {
        // Pressing off centre shows that readings are measured from the stick's centre and not
        // from the point where the press began.
        Press(Centre + new Vector2(20, 20));
        MoveTo(Centre + offset);
        Assert.Equal(horizontal, stick.Horizontal, 4);
        Assert.Equal(vertical, stick.Vertical, 4);
        Assert.InRange(stick.Direction.Length(), 0f, 1.00001f);
    }

    [Fact]
    public void The_same_drag_in_ui_units_reads_the_same_on_a_larger_screen()
    {
        Engine.Input.screenSize = new Vector2(1920, 1080);
        // The scale is 1.5 here, so the 75 pixel drag is 50 UI units, half the radius.
        var centre = new Vector2(960 - 400 * 1.5f, 540 + 200 * 1.5f);
        Press(centre);
        MoveTo(centre + new Vector2(75, 0));
        Assert.Equal(0.5f, stick.Horizontal, 4);
    }

    [Fact]
    public void The_press_is_kept_off_the_stick_and_release_recentres_it()
    {
        Press(Centre);
        // 600 pixels is far outside the base, yet the stick keeps the press; the handle stops at
        // the radius, 100 units out.
        MoveTo(Centre + new Vector2(600, 0));
        Assert.Equal(1f, stick.Horizontal, 4);
        Assert.Equal(new Vector2(100, 0), handle.anchoredPosition);
        Release(Centre + new Vector2(600, 0));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.anchoredPosition);
    }

    /// <summary>
    /// The base reaches 100 units from its centre, so this press lands beside it, and sliding onto
    /// the stick later must not take hold of it.
    /// </summary>
    [Fact]
    public void A_press_that_starts_outside_does_not_move_it()
    {
        Press(Centre + new Vector2(300, 0));
        MoveTo(Centre + new Vector2(50, 0));
        MoveTo(Centre);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// External input is cut to length 1 like a drag. A press hides it without erasing it, so it
    /// returns on release until it is set to zero.
    /// </summary>
    [Fact]
    public void External_input_shows_while_no_press_holds_the_stick()
    {
        stick.SetExternalInput(new Vector2(1, 1));
        Assert.Equal(0.70711f, stick.Horizontal, 4);
        Assert.Equal(0.70711f, stick.Vertical, 4);
        Press(Centre + new Vector2(-50, 0));
        Assert.Equal(-0.5f, stick.Horizontal, 4);
        Release(Centre);
        Assert.Equal(0.70711f, stick.Horizontal, 4);
        stick.SetExternalInput(Vector2.Zero);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Disabling_a_held_stick_recentres_it()
    {
        Press(Centre + new Vector2(50, 0));
        stick.enabled = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
        stick.enabled = true;
        // The pointer is still down, but disabling dropped the press, so enabling the stick again
        // does not resume the drag.
        MoveTo(Centre + new Vector2(80, 0));
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
