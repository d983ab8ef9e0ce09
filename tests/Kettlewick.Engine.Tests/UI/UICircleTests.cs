/*
 * Checks the ring that a UICircle draws: its radii, sweep, centre, clip and quad count. The
 * constructor places a 512 x 512 box at (650, 340) in pixels with radius 100 and thickness 4.
 * Settings on the circle take effect only after SetVerticesDirty or SetAllDirty, so tests mark it
 * dirty before painting.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class UICircleTests : UiTest
{
    private readonly UICircle circle;

    public UICircleTests()
    {
        circle = Box("Zone", Root, new Vector2(10, 20), new Vector2(512, 512)).gameObject.AddComponent<UICircle>();
        circle.radius = 100;
        circle.thikness = 4;
    }

    private PaintCall[] Rings() => Paint().Of("Ring").ToArray();

    /// <summary>
    /// The thickness goes inwards (96 to 100), or outwards when inverted (100 to 104); a filled
    /// circle has inner radius 0. The sweep is one segment less than the quad count: 25 percent of
    /// 8 + 1 gives 2 quads, so one segment of 45 degrees, and 50 percent of 361 gives 180 quads and
    /// 179 degrees.
    /// </summary>
    public static TheoryData<int, int, bool, bool, float, float, float> Shapes => new()
    {
        // fillPercent, segments, fill, strokInvert -> inner, outer, sweep in degrees
        { 100, 360, false, false, 96f, 100f, 360f },
        { 100, 360, false, true, 100f, 104f, 360f },
        { 100, 360, true, false, 0f, 100f, 360f },
        { 50, 360, false, false, 96f, 100f, 179f },
        { 25, 8, false, false, 96f, 100f, 45f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_ring_follows_radius_thickness_fill_and_percent(int percent, int segments, bool fill, bool invert, float inner, float outer, float sweep)
    {
        circle.fillPercent = percent;
        circle.segments = segments;
        circle.fill = fill;
        circle.strokInvert = invert;
        circle.SetVerticesDirty();
        var ring = Rings().Single();
        Assert.Equal(new Vector2(650, 340), ring.Point);
        Assert.Equal((inner, outer), (ring.Inner, ring.Outer));
        // The end stays at 270 degrees, so a smaller percent moves the start: at 179 degrees of
        // sweep it is 91.
        Assert.Equal(270f, ring.End, 3);
        Assert.Equal(sweep, ring.End - ring.Start, 3);
    }

    [Fact]
    public void The_default_fill_percent_draws_nothing()
    {
        Assert.Empty(Rings());
    }

    [Fact]
    public void Changes_show_only_after_a_rebuild_but_moves_and_scale_need_none()
    {
        circle.fillPercent = 100;
        circle.SetAllDirty();
        Assert.Equal(100f, Rings().Single().Outer);

        circle.radius = 200;
        circle.center = new Vector2(-50, 0);
        Assert.Equal(100f, Rings().Single().Outer);
        circle.SetVerticesDirty();
        Assert.Equal((200f, new Vector2(600, 340)), (Rings().Single().Outer, Rings().Single().Point));

        Engine.Input.screenSize = new Vector2(1920, 1080);
        ((RectTransform)circle.transform).anchoredPosition = Vector2.Zero;
        var ring = Rings().Single();
        // No rebuild is asked for here: the screen scale of 1.5 turns radius 200 into 300 and the
        // centre offset of -50 into -75 at once.
        Assert.Equal((300f, new Vector2(960 - 75, 540)), (ring.Outer, ring.Point));
    }

    [Fact]
    public void A_clipped_ring_stays_inside_its_rectangle()
    {
        circle.fillPercent = 100;
        circle.clip = true;
        circle.SetVerticesDirty();
        var calls = Paint().Calls;
        Assert.Equal(new[] { "PushClip", "Ring", "PopClip" }, calls.Select(c => c.Kind));
        // The clip is the object's own box, not the circle's bounds, so it is 512 wide although
        // the ring is only 200 across.
        RectTransformTests.AssertRect(new Rect(650 - 256, 340 - 256, 512, 512), calls[0].Rect);
    }

    /// <summary>
    /// The division drops the fraction: 50 percent of 361 is 180.5 and gives 180.
    /// </summary>
    [Theory]
    [InlineData(0, 360, 0)]
    [InlineData(100, 360, 361)]
    [InlineData(50, 360, 180)]
    [InlineData(100, 8, 9)]
    public void The_quad_count_is_the_percent_of_one_more_than_the_segments(int percent, int segments, int quads)
    {
        circle.fillPercent = percent;
        circle.segments = segments;
        circle.SetVerticesDirty();
        // Painting comes before quadCount is read, because marking the circle dirty only requests
        // the rebuild.
        Paint();
        Assert.Equal(quads, circle.quadCount);
    }
}
