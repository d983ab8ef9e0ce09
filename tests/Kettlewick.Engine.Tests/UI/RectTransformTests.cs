/*
 * Checks how anchors, pivot, size and scale resolve to a pixel rectangle, and that placements
 * survive resizing, re-parenting and copying. Each test makes its own canvas and boxes through
 * UiFactory, then compares screenRect with hand-worked numbers. Positions are in UI units with y
 * up; screenRect is in pixels with y down from the top left. The canvas scale links the two:
 * without a portrait width it is the smaller of width / 1280 and height / 720.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class RectTransformTests : EngineTest
{
    /// <summary>
    /// Where both anchors meet, sizeDelta is the size itself; where they are apart, it is added to
    /// the span between them, so -20 on a 1280 wide screen gives 1260. At 1024 x 768 the scale is
    /// min(0.8, 1.07) = 0.8, so 100 x 50 becomes 80 x 40 and starts at 512 - 40 = 472. At 2560 x
    /// 1080 it is min(2, 1.5) = 1.5.
    /// </summary>
    public static TheoryData<float, float, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // screen, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> screen rectangle in pixels
        { 1280, 720, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(590, 335, 100, 50) },
        { 1920, 1080, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(885, 502.5f, 150, 75) },
        { 1280, 720, new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(200, 100), new Rect(10, 20, 200, 100) },
        { 1920, 1080, new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(200, 100), new Rect(15, 30, 300, 150) },
        { 1280, 720, new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(50, 50), new Rect(1220, 660, 50, 50) },
        { 1920, 1080, new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(50, 50), new Rect(1830, 990, 75, 75) },
        { 1280, 720, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -20), new Rect(10, 10, 1260, 700) },
        { 1920, 1080, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -20), new Rect(15, 15, 1890, 1050) },
        { 1280, 720, new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 130), new Rect(0, 0, 1280, 130) },
        { 1920, 1080, new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 130), new Rect(0, 0, 1920, 195) },
        // other shapes: the reference area fits, the longer side gains room
        { 1280, 1024, new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(50, 50), new Rect(1220, 964, 50, 50) },
        { 1024, 768, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(472, 364, 80, 40) },
        { 2560, 1080, new(1, 1), new(1, 1), new(1, 1), Vector2.Zero, new(100, 100), new Rect(2410, 0, 150, 150) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_resolve_to_the_screen_rectangle(float width, float height, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 size, Rect expected)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        var canvas = UiFactory.CreateCanvas("Canvas");
        var rt = (RectTransform)UiFactory.CreateUiObject("Box", canvas.transform).transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;

        AssertRect(expected, rt.screenRect);
    }

    /// <summary>
    /// With a portrait width set, a screen taller than it is wide divides its short side by that
    /// width: 1080 / 720 = 1.5 and 720 / 900 = 0.8. Landscape screens ignore the setting: 800 x 600
    /// gives min(0.625, 0.833) = 0.625.
    /// </summary>
    public static TheoryData<float, float, float, float> PortraitScales => new()
    {
        // screen, portraitWidth -> pixels per unit
        { 720, 1280, 0, 0.5625f },     // no portrait width: the 1280 x 720 area fits
        { 720, 1280, 720, 1f },        // the short side over 720
        { 1080, 1920, 720, 1.5f },
        { 720, 1280, 900, 0.8f },      // 900 units must fit across
        { 720, 800, 720, 1f },         // nearly square
        { 1280, 720, 900, 1f },        // landscape keeps the fit of the reference area
        { 800, 600, 720, 0.625f },
        { 2560, 1080, 720, 1.5f },
    };

    [Theory]
    [MemberData(nameof(PortraitScales))]
    public void A_canvas_with_a_portrait_width_scales_a_portrait_screen_by_its_short_side(float width, float height, float portraitWidth, float expected)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        var canvas = UiFactory.CreateCanvas("Canvas");
        canvas.portraitWidth = portraitWidth;
        var rt = (RectTransform)UiFactory.CreateUiObject("Box", canvas.transform).transform;
        // Pinning the box to the top right corner makes its left edge depend on both the screen
        // width and the scale, so a wrong scale shows in position as well as size.
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.One;
        rt.sizeDelta = new Vector2(100f, 40f);
        Engine.Tick(0.02f);

        Assert.Equal(expected, canvas.scaleFactor, 3);
        AssertRect(new Rect(width - 100f * expected, 0f, 100f * expected, 40f * expected), rt.screenRect);
    }

    /// <summary>
    /// The corner box hangs on the panel's top right corner, so it must follow that corner while
    /// its own anchoredPosition stays (-5, -5).
    /// </summary>
    [Fact]
    public void A_child_keeps_its_anchored_position_when_its_parent_is_resized_or_its_pivot_moves()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        var panel = Make("Panel", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(400, 200));
        var corner = Make("Corner", panel, Vector2.One, Vector2.One, new Vector2(20, 20));
        corner.anchoredPosition = new Vector2(-5, -5);
        panel.sizeDelta = new Vector2(600, 300);
        // The resized panel reaches 640 + 300 = 940 on the right and 360 - 150 = 210 at the top.
        // The trailing -10 is half the corner box, whose pivot is its middle.
        AssertRect(new Rect(940 - 5 - 10, 210 + 5 - 10, 20, 20), corner.screenRect);

        // The panel's own anchoredPosition stays zero, so its new pivot, the top left corner,
        // moves to the screen centre and the right edge lands at 640 + 600.
        panel.pivot = new Vector2(0, 1);
        Assert.Equal(new Vector2(-5, -5), corner.anchoredPosition);
        AssertRect(new Rect(640 + 600 - 5 - 10, 360 + 5 - 10, 20, 20), corner.screenRect);
    }

    [Fact]
    public void Local_position_and_anchored_position_are_two_views_of_one_placement()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        var rt = Make("Box", canvas.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, 100));
        rt.anchoredPosition = new Vector2(50, -50);
        // Moves 10 right and 10 down, since y points up. The box began flush with the top left
        // corner, its middle at (50, -50), so it ends at (10, 10).
        rt.localPosition += new Vector3(10, -10, 0);
        Assert.Equal(new Vector2(60, -60), rt.anchoredPosition);
        AssertRect(new Rect(10, 10, 100, 100), rt.screenRect);
    }

    /// <summary>
    /// The pivot is the middle of the left edge, so shrinking to a quarter keeps the left edge at
    /// 640 and leaves 200 x 0.25 = 50 pixels of width. Scaling about the middle would move that
    /// edge, as a progress bar must not.
    /// </summary>
    [Fact]
    public void Scale_applies_about_the_pivot()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        var bar = Make("Bar", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(200, 20));
        bar.pivot = new Vector2(0, 0.5f);
        bar.localScale = new Vector3(0.25f, 1, 1);
        AssertRect(new Rect(640, 350, 50, 20), bar.screenRect);
    }

    [Fact]
    public void Re_parenting_keeps_the_anchored_position_and_copies_keep_their_layout()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        var left = Make("Left", canvas.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(300, 300));
        var right = Make("Right", canvas.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(300, 300));
        left.pivot = new Vector2(0, 0.5f);
        right.pivot = new Vector2(1, 0.5f);
        var item = Make("Item", left, new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, 40));
        item.pivot = new Vector2(0, 1);
        item.anchoredPosition = new Vector2(10, -10);

        // Passing false keeps the layout values instead of the place on screen, so the item jumps
        // to the same spot in the right panel, whose left edge is 1280 - 300 = 980.
        item.SetParent(right, false);
        Assert.Equal(new Vector2(10, -10), item.anchoredPosition);
        AssertRect(new Rect(1280 - 300 + 10, 360 - 150 + 10, 40, 40), item.screenRect);

        // The template has no canvas parent; its copy gets a place on screen only through the
        // panel it is instantiated under, whose top is at 360 - 150 = 210.
        var template = (RectTransform)UiFactory.CreateUiTemplate("Row").transform;
        template.anchorMin = template.anchorMax = template.pivot = new Vector2(0, 1);
        template.sizeDelta = new Vector2(80, 30);
        template.anchoredPosition = new Vector2(5, -5);
        var label = Make("Label", template, Vector2.Zero, Vector2.One, Vector2.Zero);

        var copy = Instantiate(template.gameObject, left).transform;
        var copied = Assert.IsType<RectTransform>(copy);
        Assert.Equal(new Vector2(5, -5), copied.anchoredPosition);
        AssertRect(new Rect(5, 210 + 5, 80, 30), copied.screenRect);
        // The label is stretched over the whole row with no extra size, so the copied child must
        // cover the same rectangle as the copied row.
        AssertRect(new Rect(5, 215, 80, 30), ((RectTransform)copied.GetChild(0)).screenRect);
        Assert.Equal(label.rect, ((RectTransform)copied.GetChild(0)).rect);
    }

    /// <summary>
    /// Leaves the pivot at its default, the middle, so callers that need another set it afterwards.
    /// The position is written last, after the anchors it is measured from.
    /// </summary>
    private static RectTransform Make(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 size)
    {
        var rt = (RectTransform)UiFactory.CreateUiObject(name, parent).transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.sizeDelta = size;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>
    /// Compares side by side to three decimals, because scaled layouts carry float rounding that
    /// exact Rect equality would reject. The scroll list and circle tests use it too.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
        Assert.Equal(expected.width, actual.width, 3);
        Assert.Equal(expected.height, actual.height, 3);
    }
}
