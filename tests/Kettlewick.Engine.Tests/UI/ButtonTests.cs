/*
 * Checks a button's clicks, its tint, and the flag that tells the game the pointer is over the UI.
 * The constructor places one button and counts its clicks; the tests then press, move and release
 * at a point on it or a point off it, through helpers of the base class. Results are read from the
 * counter, from Input.pointerOverUI, from the log or from the colours painted.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class ButtonTests : UiTest
{
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = MakeButton("Ok", new Vector2(100, 0), new Vector2(200, 80));
        button.onClick.AddListener(() => clicks++);
    }

    /// <summary>
    /// The button's own position, and a point well outside its 200 by 80 area.
    /// </summary>
    private static readonly Vector2 OnButton = At(100, 0);
    private static readonly Vector2 OffButton = At(-300, 200);

    public static TheoryData<bool, bool, int> PressAndRelease => new()
    {
        { true, true, 1 },
        { true, false, 0 },
        { false, true, 0 },
        { false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(PressAndRelease))]
    public void Clicks_only_when_press_and_release_are_both_on_it(bool pressOn, bool releaseOn, int expected)
    {
        Press(pressOn ? OnButton : OffButton);
        // The pointer is moved to the release point first, so a press dragged onto or off the
        // button is covered as well.
        MoveTo(releaseOn ? OnButton : OffButton);
        Release(releaseOn ? OnButton : OffButton);
        Frame();
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Pointer_over_ui_is_set_over_a_button_and_for_a_ui_press_until_its_release_but_not_for_world_presses()
    {
        MoveTo(OnButton);
        Assert.True(Input.pointerOverUI);
        MoveTo(OffButton);
        Assert.False(Input.pointerOverUI);

        Press(OnButton);
        MoveTo(OffButton);
        // The press began on the button, so the flag holds while the pointer is dragged away and
        // still at the release itself; only the next move clears it.
        Assert.True(Input.pointerOverUI);
        Release(OffButton);
        Assert.True(Input.pointerOverUI);
        MoveTo(OffButton);
        Assert.False(Input.pointerOverUI);

        Press(OffButton);
        MoveTo(OffButton);
        Assert.False(Input.pointerOverUI);
    }

    [Fact]
    public void Without_pointer_tracking_nothing_is_hit_until_it_is_tracked_again()
    {
        UiSystem.Current.tracksPointer = false;
        Click(OnButton);
        Assert.False(Input.pointerOverUI);
        Assert.Equal(0, clicks);

        // The second click proves that the first one missed because of the setting and not because
        // of its position.
        UiSystem.Current.tracksPointer = true;
        Click(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_hidden_or_not_a_raycast_target_is_not_clicked()
    {
        // Each obstacle is removed before the next is set up, so every click is blocked by just
        // one. The last click, with none left, has to count.
        button.interactable = false;
        Click(OnButton);
        button.interactable = true;
        button.gameObject.SetActive(false);
        Click(OnButton);
        button.gameObject.SetActive(true);
        button.GetComponent<Image>()!.raycastTarget = false;
        Click(OnButton);
        Assert.False(Input.pointerOverUI);
        Assert.Equal(0, clicks);

        button.GetComponent<Image>()!.raycastTarget = true;
        Click(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_topmost_widget_takes_the_press_later_siblings_and_higher_canvases_first()
    {
        int under = 0, over = 0, top = 0;
        button.onClick.AddListener(() => under++);
        // Covers x from 75 to 125 on top of the first button. A click at 100 goes to it, while one
        // at 160 passes it by and reaches the button below.
        MakeButton("Over", new Vector2(100, 0), new Vector2(50, 50)).onClick.AddListener(() => over++);
        Click(OnButton);
        Click(At(160, 0));
        Assert.Equal((1, 1), (over, under));

        var popup = UiFactory.CreateCanvas("Popup", sortingOrder: 5);
        var topButton = MakeButton("Top", new Vector2(160, 0), new Vector2(50, 50), popup.transform);
        topButton.onClick.AddListener(() => top++);
        // Raises the main canvas above the popup's 5, so the first button wins although the popup
        // was made later. Back at 0, the popup takes the click.
        Canvas.sortingOrder = 10;
        Click(At(160, 0));
        Assert.Equal((0, 2), (top, under));
        Canvas.sortingOrder = 0;
        Click(At(160, 0));
        Assert.Equal((1, 2), (top, under));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The exception must not leave Click or the following Frame; it has to show up in the log
        // as an error.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        Click(OnButton);
        Frame();
        Assert.True(Logged(LogLevel.Error, "boom"));
    }

    [Fact]
    public void The_target_graphic_is_tinted_by_hover_press_and_disabled_state()
    {
        var colors = ColorBlock.defaultColorBlock;
        // Paints anew on each call, so it returns the tint of the current state, and Single fails
        // if more than one rectangle is drawn.
        Color Drawn() => Paint().Of("Rect").Single().Color;

        Assert.Equal(colors.normalColor, Drawn());
        MoveTo(OnButton);
        Assert.Equal(colors.highlightedColor, Drawn());
        Press(OnButton);
        Assert.Equal(colors.pressedColor, Drawn());
        MoveTo(OffButton);
        // Still pressed but dragged off: the tint returns to normal before the release.
        Assert.Equal(colors.normalColor, Drawn());
        Release(OffButton);
        button.interactable = false;
        Assert.Equal(colors.disabledColor, Drawn());
    }
}
