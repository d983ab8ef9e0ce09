/*
 * Paints small canvases and reads single pixels back to check coverage, blending and clipping.
 * Pixel (x, y) has its centre at (x + 0.5, y + 0.5), which decides the expected values near edges.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class TextureCanvasTests
{
    [Fact]
    public void Circle_covers_its_inside_blends_its_edge_and_leaves_the_rest()
    {
        var canvas = new TextureCanvas(32, 32).Clear().Circle(16f, 16f, 8.5f, Color.red);
        var t = canvas.texture;
        Assert.Equal(new Color32(255, 0, 0, 255), t.GetPixel(16, 16));
        Assert.Equal(default, t.GetPixel(2, 2));
        // The pixel centre (16.5, 7.5) is 8.51 from the circle's centre against a radius of 8.5,
        // so it is partly covered.
        var edge = t.GetPixel(16, 7); // its centre lies on the rim
        Assert.InRange(edge.a, 1, 254);
    }

    [Fact]
    public void Shapes_blend_over_what_is_painted()
    {
        var t = new TextureCanvas(8, 8).Fill(Color.blue).Rect(0f, 0f, 8f, 8f, Color.red.WithAlpha(0.5f)).texture;
        var p = t.GetPixel(4, 4);
        // Half red over opaque blue gives 127.5 in both channels, and the range leaves room for
        // rounding.
        Assert.InRange(p.r, 126, 129);
        Assert.InRange(p.b, 126, 129);
        Assert.Equal(255, p.a);
    }

    [Fact]
    public void Ring_leaves_its_hole_and_triangle_and_line_cover_their_middles()
    {
        var t = new TextureCanvas(64, 64).Clear()
            .Ring(16f, 16f, 6f, 10f, Color.white)
            .Triangle(new Vector2(40f, 4f), new Vector2(60f, 28f), new Vector2(40f, 28f), Color.green)
            .Line(4f, 50f, 60f, 50f, 4f, Color.blue).texture;
        Assert.Equal(0, t.GetPixel(16, 16).a);
        // This pixel centre is about 8.5 from the ring's centre, between the radii 6 and 10.
        Assert.Equal(255, t.GetPixel(16, 24).a);
        Assert.Equal(255, t.GetPixel(44, 24).g);
        // At y 6.5 the slanted side is at x 42.1, so this pixel is inside the triangle's bounding
        // box but outside the triangle.
        Assert.Equal(0, t.GetPixel(58, 6).a);
        // A width of 4 around y 50 covers 48 to 52.
        Assert.Equal(255, t.GetPixel(30, 49).b);
        Assert.Equal(0, t.GetPixel(30, 44).a);
    }

    [Fact]
    public void Blit_copies_inside_the_target_and_clips_the_rest()
    {
        var src = new TextureCanvas(4, 4).Fill(Color.green).texture;
        var dst = new TextureCanvas(6, 6).Clear();
        int before = dst.texture.version;
        // The 4 x 4 source would cover x 4 to 7 and y -2 to 1, so only x 4 to 5 and y 0 to 1 land
        // on the canvas.
        dst.Blit(src, 4, -2);
        Assert.Equal(new Color32(0, 255, 0, 255), dst.texture.GetPixel(5, 1));
        Assert.Equal(0, dst.texture.GetPixel(3, 1).a);
        Assert.Equal(0, dst.texture.GetPixel(5, 2).a);
        Assert.True(dst.texture.version > before);
    }

    // Fast row fills must give what shading each pixel by the rounded box's distance gives (over opaque red).
    [Theory]
    [InlineData(0f, 0f, 40f, 24f, 8f, 1f)]
    [InlineData(3.3f, 2.7f, 30f, 17f, 0f, 1f)]
    [InlineData(-6f, 5f, 30f, 30f, 40f, 1f)]
    [InlineData(2f, 2f, 36f, 20f, 6f, 0.5f)]
    public void Rounded_rect_matches_shading_each_pixel(float x, float y, float w, float h, float radius, float alpha)
    {
        var color = new Color(0.2f, 0.6f, 1f, alpha);
        var painted = new TextureCanvas(40, 30).Fill(Color.red).RoundedRect(x, y, w, h, radius, color).texture;
        // A radius of 40 on a 30 x 30 box is cut to 15, which makes it a circle.
        float r = Math.Clamp(radius, 0f, MathF.Min(w, h) * 0.5f);
        var centre = new Vector2(x + w / 2f, y + h / 2f);
        var inner = new Vector2(w, h) / 2f - new Vector2(r);
        for (int py = 0; py < 30; py++)
        for (int px = 0; px < 40; px++)
        {
            // Signed distance to the rounded box: negative inside, zero on the rim, positive
            // outside.
            var q = Vector2.Abs(new Vector2(px + 0.5f, py + 0.5f) - centre) - inner;
            float d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
            // Coverage falls from 1 at half a pixel inside the rim to 0 at half a pixel outside,
            // then is scaled by the colour's alpha.
            float sa = Math.Clamp(0.5f - d, 0f, 1f) * alpha;
            var p = painted.GetPixel(px, py);
            Assert.Equal(255, p.a);
            // Red goes from 255 towards 0.2 * 255 = 51, so sa 0.5 gives 153; the 1.5 either way
            // absorbs rounding.
            Assert.InRange(p.r, 255 * (1f - sa) + 0.2f * 255 * sa - 1.5f, 255 * (1f - sa) + 0.2f * 255 * sa + 1.5f);
            Assert.InRange(p.b, 255 * sa - 1.5f, 255 * sa + 1.5f);
        }
    }
}
