/*
 * Checks the layout, clipping, scrolling and clicks of a ScrollList holding six button rows. The
 * constructor builds the list and runs one frame so that the rows are laid out before a test reads
 * them. Later changes to rows or scale are likewise followed by a frame. Row n starts at 210 + 110
 * x n pixels while the list is unscrolled, and scrollPosition is subtracted from that.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class ScrollListTests : UiTest
{
    private readonly ScrollList list;
    private readonly List<int> clicked = new();

    // Viewport 400 x 300 centred on the screen: x 440..840, y 210..510. Rows 100 high with 10 between.
    public ScrollListTests()
    {
        var viewport = Box("Shop", Root, Vector2.Zero, new Vector2(400, 300));
        viewport.gameObject.AddComponent<Image>().color = Color.gray;
        list = viewport.gameObject.AddComponent<ScrollList>();
        list.rowHeight = 100;
        list.spacing = 10;
        list.content = Box("Content", viewport, Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < 6; i++)
        {
            // Each listener needs its own copy; capturing i itself would make all rows report 6,
            // its value after the loop.
            int row = i;
            // The button height of 0 is replaced by rowHeight when the list lays out its rows.
            MakeButton("Row" + i, Vector2.Zero, new Vector2(360, 0), list.content).onClick.AddListener(() => clicked.Add(row));
        }
        Frame();
    }

    /// <summary>
    /// Counts inactive rows too, so Row(1) is still the second button after the first has been
    /// switched off.
    /// </summary>
    private RectTransform Row(int i) => (RectTransform)list.content!.GetChild(i);

    [Fact]
    public void Rows_stack_from_the_top_and_the_content_height_follows_the_active_rows()
    {
        Assert.Equal(6 * 100 + 5 * 10, list.contentHeight);
        RectTransformTests.AssertRect(new Rect(460, 210, 360, 100), Row(0).screenRect);
        RectTransformTests.AssertRect(new Rect(460, 320, 360, 100), Row(1).screenRect);

        Row(0).gameObject.SetActive(false);
        Frame();
        Assert.Equal(5 * 100 + 4 * 10, list.contentHeight);
        RectTransformTests.AssertRect(new Rect(460, 210, 360, 100), Row(1).screenRect);
    }

    [Fact]
    public void Drawing_is_clipped_to_the_viewport_and_rows_out_of_view_are_skipped()
    {
        var calls = Paint().Calls;
        int push = calls.FindIndex(c => c.Kind == "PushClip");
        int pop = calls.FindIndex(c => c.Kind == "PopClip");
        RectTransformTests.AssertRect(new Rect(440, 210, 400, 300), calls[push].Rect);
        var rows = calls.Skip(push + 1).Take(pop - push - 1).Where(c => c.Color == Color.white).ToList();
        // Rows start at 210, 320 and 430; the fourth would start at 540, below the viewport's end
        // at 510. The third ends at 530 and is drawn whole, leaving the cut to the clip.
        Assert.Equal(3, rows.Count);
        Assert.Equal(new[] { 210f, 320f, 430f }, rows.Select(r => r.Rect.y));
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content()
    {
        MoveTo(At(0, 0));
        Frame(i => i.mouseScrollDelta = new Vector2(0, -2));
        // Two wheel steps down give 80, so one step moves 40 units.
        Assert.Equal(80f, list.scrollPosition);
        RectTransformTests.AssertRect(new Rect(460, 130, 360, 100), Row(0).screenRect);

        Frame(i => i.mouseScrollDelta = new Vector2(0, -100));
        // The furthest position is content height minus viewport height, which leaves the last row
        // resting on the bottom edge.
        Assert.Equal(650f - 300f, list.scrollPosition);
        Frame(i => i.mouseScrollDelta = new Vector2(0, 100));
        Assert.Equal(0f, list.scrollPosition);
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_the_row_it_started_on_and_a_tap_clicks()
    {
        Press(new Vector2(640, 450));
        MoveTo(new Vector2(640, 420));
        MoveTo(new Vector2(640, 300));
        Release(new Vector2(640, 300));
        // The full 450 - 300 = 150 counts, including the first short move.
        Assert.Equal(150f, list.scrollPosition);
        Assert.Empty(clicked);

        Click(new Vector2(640, 450));
        // The same point now lies 450 - 210 + 150 = 390 units into the content, and row 3 covers
        // 330 to 430.
        Assert.Equal(new[] { 3 }, clicked);
    }

    [Fact]
    public void On_a_list_scaled_inside_its_canvas_the_rows_follow_the_pointer()
    {
        list.transform.localScale = new Vector3(2f, 2f, 1f);
        Frame();
        var top = Row(0).screenRect.y;
        Press(new Vector2(640, 450));
        MoveTo(new Vector2(640, 420));
        MoveTo(new Vector2(640, 300));
        Release(new Vector2(640, 300));
        // At double size 150 pixels are 75 list units, which move the row 150 pixels again, so it
        // stays under the pointer.
        Assert.Equal(75f, list.scrollPosition, 0.01f);
        Assert.Equal(top - 150f, Row(0).screenRect.y, 0.01f);
    }

    [Fact]
    public void A_row_outside_the_viewport_cannot_be_pressed()
    {
        // The fourth row covers this point, but the viewport ends at 510, so the hidden part must
        // neither click nor count as UI.
        Click(new Vector2(640, 560));
        Assert.Empty(clicked);
        Assert.False(Input.pointerOverUI);
    }
}
