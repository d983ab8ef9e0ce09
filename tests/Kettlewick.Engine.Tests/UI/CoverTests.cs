/*
 * Checks that the painter skips images hidden by an opaque image drawn later, and draws only the
 * visible border when such an image covers just the middle. The tests build small scenes with
 * MakeImage, where later siblings are drawn later, and inspect the calls recorded by Paint. An
 * image can hide others only if its colour and all pixels of its sprite are fully opaque. The
 * helpers at the end turn rectangles into whole pixels to check the border exactly.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

/// <summary>Images under an opaque image drawn later are left out, or drawn only around it.</summary>
public class CoverTests : UiTest
{
    /// <summary>
    /// Translucent, so it never hides anything itself, and blending it twice on one pixel would
    /// show.
    /// </summary>
    private static readonly Color Plate = new(0.1f, 0.1f, 0.1f, 0.7f);

    private Image MakeImage(string name, Vector2 position, Vector2 size, Color color, Transform? parent = null)
    {
        var image = Box(name, parent ?? Root, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    private static Sprite Picture(bool opaque)
    {
        var texture = new Texture2D(4, 4, "picture");
        Array.Fill(texture.pixels, new Color32(10, 20, 30, 255));
        // A single pixel at alpha 254 instead of 255 is enough to stop the picture from hiding
        // what is below.
        if (!opaque) texture.SetPixel(3, 3, new Color32(10, 20, 30, 254));
        return Sprite.Create(texture);
    }

    public enum Top { Opaque, Translucent, OpaqueSprite, SpriteWithClearPixel, OpaqueButShifted }

    public static TheoryData<Top, bool> Tops => new()
    {
        { Top.Opaque, true },
        { Top.OpaqueSprite, true },
        { Top.Translucent, false },
        { Top.SpriteWithClearPixel, false },
        { Top.OpaqueButShifted, false },
    };

    [Theory]
    [MemberData(nameof(Tops))]
    public void An_image_wholly_under_an_opaque_one_drawn_later_is_left_out(Top top, bool hidden)
    {
        MakeImage("Under", Vector2.Zero, new Vector2(100, 100), Plate);
        // Centred, it spans -55 to 55 and covers the lower image's -50 to 50. Shifted by 30 it
        // spans -25 to 85 and leaves a strip on the left in view.
        var over = MakeImage("Over", top == Top.OpaqueButShifted ? new Vector2(30, 0) : Vector2.Zero, new Vector2(110, 110),
            top == Top.Translucent ? new Color(1f, 1f, 1f, 0.95f) : Color.white);
        if (top is Top.OpaqueSprite or Top.SpriteWithClearPixel) over.sprite = Picture(top == Top.OpaqueSprite);
        var calls = Paint().Calls;
        Assert.Equal(hidden ? 1 : 2, calls.Count);
        // The lower image has the plate's colour, so only white calls means that it is the one
        // left out.
        Assert.Equal(hidden, calls.All(c => c.Color == Color.white));
    }

    [Fact]
    public void Only_what_is_drawn_later_covers_and_texts_are_never_left_out()
    {
        MakeImage("Over", Vector2.Zero, new Vector2(110, 110), Color.white);
        MakeImage("Under", Vector2.Zero, new Vector2(100, 100), Plate);
        Assert.Equal(2, Paint().Calls.Count);

        var text = Box("Label", Root, Vector2.Zero, new Vector2(50, 20)).gameObject.AddComponent<Text>();
        text.text = "7";
        MakeImage("Top", Vector2.Zero, new Vector2(120, 120), Color.white);
        // The last image covers all three items below it, yet only the two images go; the text is
        // still drawn.
        Assert.Equal(new[] { "Text", "Rect" }, Paint().Calls.Select(c => c.Kind));
    }

    [Fact]
    public void A_plate_framing_an_opaque_picture_is_drawn_only_around_it_without_blending_a_pixel_twice()
    {
        // The fractional offset puts the frame's edges between pixels, where careless rounding
        // would leave gaps or overlaps. It reaches about 4 units past the window on each side.
        var frame = MakeImage("Frame", new Vector2(0.5f, 0.25f), new Vector2(208, 228), Plate);
        // With a sprite the frame is recorded as "Sprite", which tells it apart from the window's
        // plain "Rect".
        frame.sprite = Picture(opaque: false);
        MakeImage("Window", Vector2.Zero, new Vector2(200, 220), Color.white, frame.transform);
        var calls = Paint().Calls;

        Assert.Equal(Enumerable.Repeat(new[] { "PushClip", "Sprite", "PopClip" }, 4).SelectMany(k => k).Append("Rect"), calls.Select(c => c.Kind));
        var strips = calls.Where(c => c.Kind == "PushClip").Select(c => c.Rect).ToArray();
        var outer = calls.First(c => c.Kind == "Sprite").Rect;
        var window = calls[^1].Rect;
        // Each strip draws the whole frame at full size and only the clip differs, so the picture
        // is not squeezed into the strips.
        Assert.All(calls.Where(c => c.Kind == "Sprite"), c => Assert.Equal(outer, c.Rect));
        // Only pixels lying wholly inside the window may be left out; those on its edge still need
        // the frame behind them.
        var hole = PixelsOf(window);
        Assert.True(hole.width > 0f && Inside(hole, window));
        // Equal areas, together with no strip reaching into the hole, mean that the strips leave
        // no part of the border undrawn.
        Assert.Equal(Area(outer) - Area(hole), strips.Sum(Area), 2);
        Assert.All(strips, s => Assert.Equal(0f, Area(Rect.Intersection(s, hole))));
        // Strips that merely touch could still share a pixel once the clip is rounded outwards, so
        // each pair is compared after that rounding.
        for (int i = 0; i < strips.Length; i++)
            for (int j = i + 1; j < strips.Length; j++)
                Assert.Equal(0f, Area(Rect.Intersection(PixelsAround(strips[i]), PixelsAround(strips[j]))));
    }

    [Fact]
    public void A_covered_image_is_drawn_again_as_soon_as_its_cover_moves_fades_or_goes()
    {
        MakeImage("Under", Vector2.Zero, new Vector2(100, 100), Plate);
        var over = MakeImage("Over", Vector2.Zero, new Vector2(110, 110), Color.white);
        over.sprite = Picture(opaque: true);
        Assert.Single(Paint().Calls);

        // Now spans -15 to 95, which uncovers the lower image's left side.
        over.rectTransform!.anchoredPosition = new Vector2(40, 0);
        Assert.Equal(2, Paint().Calls.Count);
        over.rectTransform.anchoredPosition = Vector2.Zero;
        Assert.Single(Paint().Calls);

        // The texture changes while in use, so an earlier finding that it was opaque must not be
        // relied on any more.
        over.sprite!.texture.SetPixel(0, 0, new Color32(0, 0, 0, 0));
        Assert.Equal(2, Paint().Calls.Count);
        over.sprite = null;
        over.color = new Color(1f, 1f, 1f, 0.5f);
        Assert.Equal(2, Paint().Calls.Count);
        over.color = Color.white;
        // A disabled image is neither drawn nor hides anything: the one call left is the lower
        // image.
        over.enabled = false;
        Assert.Single(Paint().Calls);
    }

    /// <summary>
    /// Rounds inwards, keeping only pixels that lie completely within the rectangle.
    /// </summary>
    private static Rect PixelsOf(Rect r) =>
        Rect.MinMaxRect(MathF.Ceiling(r.x), MathF.Ceiling(r.y), MathF.Floor(r.xMax), MathF.Floor(r.yMax));

    // The pixels a clip lets through (the backend's scissor rounds outwards).
    private static Rect PixelsAround(Rect r) =>
        new(MathF.Floor(r.x), MathF.Floor(r.y), MathF.Ceiling(r.width), MathF.Ceiling(r.height));

    private static float Area(Rect r) => r.width * r.height;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;
}
