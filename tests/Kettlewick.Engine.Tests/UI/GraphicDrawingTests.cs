/*
 * Checks what images, masks, filled images and text send to the screen painter, and in which
 * order. A test builds objects under Root, sets their properties, then calls Paint and compares
 * the recorded calls with expected PaintCall values. Layout offsets run from the screen centre
 * with y up, while recorded points are pixels from the top left with y down, so on the 1280 x 720
 * screen the centre is (640, 360). Properties must be set before Paint, since a recording holds
 * only the calls of that one pass.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class GraphicDrawingTests : UiTest
{
    private static Sprite MakeSprite(string name) => Sprite.Create(new Texture2D(4, 4, name));

    /// <summary>
    /// Falls back to Root when no parent is given; position is then measured from the screen
    /// centre, because the box sits on the middle of the canvas.
    /// </summary>
    private Image MakeImage(Vector2 position, Vector2 size, Transform? parent = null) =>
        Box("Image", parent ?? Root, position, size).gameObject.AddComponent<Image>();

    /// <summary>
    /// The override sprite wins over the sprite, which wins over the plain rectangle. Single also
    /// proves that each choice replaces the earlier one instead of being drawn on top of it.
    /// </summary>
    [Fact]
    public void An_image_draws_its_override_sprite_its_sprite_or_a_plain_rectangle()
    {
        var image = MakeImage(Vector2.Zero, new Vector2(100, 100));
        image.color = Color.red;
        // A 100 x 100 box centred on (640, 360) starts at 640 - 50 = 590 and 360 - 50 = 310.
        // Record equality compares the unset fields too, so Text must be null here.
        Assert.Equal(new PaintCall("Rect", new Rect(590, 310, 100, 100), Color.red), Paint().Calls.Single());
        image.sprite = MakeSprite("icon");
        Assert.Equal("icon", Paint().Calls.Single().Text);
        image.overrideSprite = MakeSprite("upgrade");
        Assert.Equal("upgrade", Paint().Calls.Single().Text);
    }

    /// <summary>
    /// Allows for rounding in the rotation maths. No hash function is passed, so this comparer
    /// suits equality checks only, not hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);

    /// <summary>
    /// The angle changes sign on the way to the screen because y points up in the layout and down
    /// in pixels: a turn of -90 is drawn at 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(-90f, 90f)]
    [InlineData(-180f, 180f)]
    [InlineData(45f, -45f)]
    public void A_turned_image_draws_its_sprite_turned_about_its_centre(float turn, float screenDegrees)
    {
        var image = MakeImage(new Vector2(100, 50), new Vector2(40, 20));
        image.sprite = MakeSprite("arrow");
        image.transform.localRotation = Rotation.Euler(0f, 0f, turn);
        var call = Paint().Calls.Single();
        Assert.Equal("RotatedSprite", call.Kind);
        // The box lies 100 right of and 50 above the centre: 640 + 100 = 740 and 360 - 50 = 310.
        Assert.Equal((740f, 310f), (call.Point.X, call.Point.Y), Tolerance);
        Assert.Equal((40f, 20f), (call.Rect.width, call.Rect.height), Tolerance);
        // Compares angles modulo a full turn, since 180 and -180 are the same direction: a
        // difference of -360 leaves a remainder of 0.
        Assert.Equal(0f, Math.IEEERemainder(call.Size - screenDegrees, 360.0), 3);
    }

    [Fact]
    public void A_mask_clips_what_lies_below_it_to_its_rectangle_and_hits_only_inside()
    {
        var window = Box("Window", Root, Vector2.Zero, new Vector2(100, 100));
        var mask = window.gameObject.AddComponent<RectMask2D>();
        // The picture spans -50 to 250 across, measured from the screen centre, while the window
        // spans only -50 to 50, so most of it sticks out on the right.
        var picture = MakeImage(new Vector2(100, 0), new Vector2(300, 300), window);
        var calls = Paint().Calls;
        Assert.Equal(new[] { "PushClip", "Rect", "PopClip" }, calls.Select(c => c.Kind));
        Assert.Equal(new Rect(590, 310, 100, 100), calls[0].Rect);

        var button = picture.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // 120 is inside the picture but outside the window, so the mask must stop the click; 40
        // lies inside both and goes through.
        Click(At(120, 0));
        Assert.Equal(0, clicks);
        Click(At(40, 0));
        Assert.Equal(1, clicks);

        // Switching the mask off must remove the push and the pop together, or the clip stack
        // would be left unbalanced.
        mask.enabled = false;
        Assert.Equal(new[] { "Rect" }, Paint().Calls.Select(c => c.Kind));
    }

    /// <summary>
    /// A straight fill paints the full rectangle under a clip that covers the filled part, so the
    /// picture is cut and not squeezed. Vertical grows from the bottom: a quarter of 100 is 25, and
    /// the clip starts at 310 + 75 = 385. Radial becomes a ring with inner radius 0 that sweeps
    /// 0.25 x 360 = 90 degrees. An amount of 0 sends no calls, not even an empty clip.
    /// </summary>
    public static TheoryData<FillMethod, float, PaintCall[]> Fills => new()
    {
        { FillMethod.Horizontal, 0.25f, new PaintCall[] { new("PushClip", new Rect(590, 310, 25, 100)), new("Rect", new Rect(590, 310, 100, 100), Color.white), new("PopClip") } },
        { FillMethod.Vertical, 0.25f, new PaintCall[] { new("PushClip", new Rect(590, 385, 100, 25)), new("Rect", new Rect(590, 310, 100, 100), Color.white), new("PopClip") } },
        { FillMethod.Radial360, 0.25f, new PaintCall[] { new("Ring", default, Color.white, null, new Vector2(640, 360), 0f, 0f, 50f, 0f, 90f) } },
        { FillMethod.Horizontal, 0f, System.Array.Empty<PaintCall>() },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_draws_its_fill_amount(FillMethod method, float amount, PaintCall[] expected)
    {
        var image = MakeImage(Vector2.Zero, new Vector2(100, 100));
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = amount;
        Assert.Equal(expected, Paint().Calls);
    }

    /// <summary>
    /// The recorded point is the corner or middle of the box that the alignment names. At 1920 x
    /// 1080 the scale is 1.5, so the lower right corner is 960 + 100 x 1.5 = 1110 and 540 + 25 x
    /// 1.5 = 577.5, and the font size is 20 x 1.5 = 30.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, TextAnchor.UpperLeft, 540, 335, 20)]
    [InlineData(1280, 720, TextAnchor.MiddleCenter, 640, 360, 20)]
    [InlineData(1920, 1080, TextAnchor.LowerRight, 1110, 577.5f, 30)]
    public void Text_is_placed_by_its_alignment_and_scaled_with_the_canvas(float width, float height, TextAnchor alignment, float x, float y, float size)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        var text = Box("Label", Root, Vector2.Zero, new Vector2(200, 50)).gameObject.AddComponent<Text>();
        text.text = "12/30";
        text.fontSize = 20;
        text.alignment = alignment;
        var call = Paint().Calls.Single();
        Assert.Equal("12/30@" + alignment, call.Text);
        Assert.Equal(new Vector2(x, y), call.Point);
        Assert.Equal(size, call.Size, 3);
    }

    /// <summary>
    /// The four widths serve as names: 10 is a, 20 is b, 30 is c and 40 is d. Siblings draw in
    /// order with children straight after their parent, and canvases go from the lowest sorting
    /// order up.
    /// </summary>
    [Fact]
    public void Canvases_draw_by_sorting_order_and_trees_depth_first_in_sibling_order()
    {
        var popup = UiFactory.CreateCanvas("Popup", sortingOrder: 1);
        var a = MakeImage(Vector2.Zero, new Vector2(10, 10), popup.transform);
        var b = MakeImage(Vector2.Zero, new Vector2(20, 20));
        var c = MakeImage(Vector2.Zero, new Vector2(30, 30), b.transform);
        var d = MakeImage(Vector2.Zero, new Vector2(40, 40));
        // Translucent, so no image hides the ones under it.
        foreach (var image in new[] { a, b, c, d }) image.color = new Color(1f, 1f, 1f, 0.5f);
        float[] Widths() => Paint().Calls.Select(x => x.Rect.width).ToArray();

        Assert.Equal(new[] { 20f, 30f, 40f, 10f }, Widths());
        // Deactivating the object b hides its child c as well, so both 20 and 30 vanish.
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { 40f, 10f }, Widths());
        b.gameObject.SetActive(true);
        c.transform.SetParent(d.transform, false);
        Assert.Equal(new[] { 20f, 40f, 30f, 10f }, Widths());
        popup.sortingOrder = -1;
        Assert.Equal(new[] { 10f, 20f, 40f, 30f }, Widths());
        // Disabling only the Image on d leaves its object active, so the child c still draws;
        // compare the deactivated object above.
        d.enabled = false;
        Destroy(a.gameObject);
        Frame();
        Assert.Equal(new[] { 20f, 30f }, Widths());
    }

    /// <summary>
    /// Neither case may reach the painter: a colour with zero alpha is skipped silently, while an
    /// Image on an object without a UI layout also logs an error.
    /// </summary>
    [Fact]
    public void Transparent_graphics_and_ones_on_plain_objects_are_not_drawn()
    {
        MakeImage(Vector2.Zero, new Vector2(10, 10)).color = Color.clear;
        var plain = new GameObject("Plain", Root);
        plain.AddComponent<Image>();
        Assert.Empty(Paint().Calls);
        Assert.True(Logged(LogLevel.Error, "needs a UI object"));
    }
}
