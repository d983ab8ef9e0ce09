/*
 * Most shape methods describe their outline as a signed distance in pixels, negative inside, and
 * pass it with a bounding box to Shade, which samples each pixel there. ShadePixel turns distance
 * into coverage and Blend composites the colour. RoundedRect runs its own row loop, Blit goes
 * straight to Blend and Fill overwrites. Painting writes to the pixel array directly, so each
 * operation ends with Apply to raise the texture's version, then returns the canvas so calls
 * chain, later shapes landing over earlier ones.
 */
namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Paints shapes into a <see cref="Texture2D"/> for procedural icons and sprites. Coordinates are pixels
/// from the top-left corner (pixel centres at +0.5); shape edges are anti-aliased over one pixel and
/// blended over what is there. Every call marks the texture changed.
/// </summary>
public sealed class TextureCanvas
{
    public TextureCanvas(Texture2D texture) => this.texture = texture;

    public TextureCanvas(int width, int height, string name = "Texture") : this(new Texture2D(width, height, name)) { }

    public Texture2D texture { get; }

    /// <summary>Sets every pixel (no blending).</summary>
    public TextureCanvas Fill(Color color)
    {
        Array.Fill(texture.pixels, (Color32)color);
        texture.Apply();
        return this;
    }

    public TextureCanvas Clear() => Fill(Color.clear);

    public TextureCanvas Rect(float x, float y, float width, float height, Color color)
    {
        var half = new Vector2(width, height) * 0.5f;
        var center = new Vector2(x, y) + half;
        return Shade(x, y, x + width, y + height, color, p =>
        {
            // Offset past the nearest side on each axis; taking the larger one keeps the corners
            // square.
            var d = Vector2.Abs(p - center) - half;
            return MathF.Max(d.X, d.Y);
        });
    }

    public TextureCanvas Circle(float cx, float cy, float radius, Color color)
    {
        var c = new Vector2(cx, cy);
        return Shade(cx - radius, cy - radius, cx + radius, cy + radius, color, p => Vector2.Distance(p, c) - radius);
    }

    /// <summary>
    /// A rectangle with corners rounded by <paramref name="radius"/>. Each row's fully covered run is filled at once
    /// and only its anti-aliased ends are shaded pixel by pixel, so large plates paint quickly.
    /// </summary>
    public TextureCanvas RoundedRect(float x, float y, float width, float height, float radius, Color color)
    {
        // Half the shorter side is the largest radius that fits: a 20 by 10 plate asked for 8 gets
        // 5. Width and height must not be negative, or Math.Clamp throws because its bounds cross.
        radius = Math.Clamp(radius, 0f, MathF.Min(width, height) * 0.5f);
        var inner = new Vector2(width, height) * 0.5f - new Vector2(radius);
        var center = new Vector2(x + width * 0.5f, y + height * 0.5f);
        float Distance(int px, int py)
        {
            var q = Vector2.Abs(new Vector2(px + 0.5f, py + 0.5f) - center) - inner;
            // The first term measures distance outside the inner rectangle, the second depth
            // within it; subtracting the radius moves the zero line out to the rounded outline.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        }
        int ix0 = Math.Max(0, (int)MathF.Floor(x - 1f)), iy0 = Math.Max(0, (int)MathF.Floor(y - 1f));
        int ix1 = Math.Min(texture.width - 1, (int)MathF.Ceiling(x + width + 1f)), iy1 = Math.Min(texture.height - 1, (int)MathF.Ceiling(y + height + 1f));
        var solid = (Color32)color;
        for (int py = iy0; py <= iy1; py++)
        {
            int row = py * texture.width;
            // The fully covered run of a convex shape's row is one interval: shade towards it from both ends.
            int left = ix0;
            // A distance above -0.5 means less than full coverage, so this stops at the first
            // pixel the shape covers completely.
            for (; left <= ix1 && Distance(left, py) > -0.5f; left++) ShadePixel(row + left, color, Distance(left, py));
            // No pixel was fully covered, and the pass from the left has already shaded the whole
            // row.
            if (left > ix1) continue;
            int right = ix1;
            // Stopping at left keeps a pixel from being blended twice.
            for (; right > left && Distance(right, py) > -0.5f; right--) ShadePixel(row + right, color, Distance(right, py));
            // Full coverage with an opaque colour replaces what was there, so a plain fill will
            // do; a translucent one must mix with each pixel.
            if (color.a >= 1f) texture.pixels.AsSpan(row + left, right - left + 1).Fill(solid);
            else
                for (int px = left; px <= right; px++) Blend(row + px, color, 1f);
        }
        texture.Apply();
        return this;
    }

    public TextureCanvas Ring(float cx, float cy, float innerRadius, float outerRadius, Color color)
    {
        var c = new Vector2(cx, cy);
        // Radii 4 and 6 give mid 5 and half 1: a point 5 from the centre is at -1, one at 6.5 is
        // at 0.5.
        float mid = (innerRadius + outerRadius) * 0.5f, half = (outerRadius - innerRadius) * 0.5f;
        return Shade(cx - outerRadius, cy - outerRadius, cx + outerRadius, cy + outerRadius, color,
            p => MathF.Abs(Vector2.Distance(p, c) - mid) - half);
    }

    /// <summary>A straight stroke with round ends.</summary>
    public TextureCanvas Line(float x0, float y0, float x1, float y1, float width, Color color)
    {
        var a = new Vector2(x0, y0);
        var ab = new Vector2(x1, y1) - a;
        // The floor avoids dividing by zero when both ends coincide; the stroke then becomes a
        // round dot.
        float len2 = MathF.Max(ab.LengthSquared(), 1e-6f), r = width * 0.5f;
        return Shade(MathF.Min(x0, x1) - r, MathF.Min(y0, y1) - r, MathF.Max(x0, x1) + r, MathF.Max(y0, y1) + r, color, p =>
        {
            // Clamping t picks the nearest point on the segment itself, which is what rounds the
            // ends.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        });
    }

    /// <summary>A filled triangle (either winding).</summary>
    public TextureCanvas Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Makes Edge negative inside for both windings.
        float sign = Cross(b - a, c - a) < 0f ? -1f : 1f;
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        return Shade(min.X, min.Y, max.X, max.Y, color, p => MathF.Max(Edge(a, b, p, sign), MathF.Max(Edge(b, c, p, sign), Edge(c, a, p, sign))));
    }

    /// <summary>Copies <paramref name="source"/> with its top-left corner at (x, y), tinted and blended.</summary>
    public TextureCanvas Blit(Texture2D source, int x, int y, Color? tint = null)
    {
        var t = tint ?? Color.white;
        for (int sy = 0; sy < source.height; sy++)
        {
            int dy = y + sy;
            // A negative value wraps to a huge uint, so one comparison rejects both sides.
            if ((uint)dy >= (uint)texture.height) continue;
            for (int sx = 0; sx < source.width; sx++)
            {
                int dx = x + sx;
                if ((uint)dx >= (uint)texture.width) continue;
                Blend(dy * texture.width + dx, (Color)source.pixels[sy * source.width + sx] * t, 1f);
            }
        }
        texture.Apply();
        return this;
    }

    /// <summary>
    /// The box must enclose the shape, because pixels beyond its small margin are never sampled.
    /// </summary>
    private TextureCanvas Shade(float x0, float y0, float x1, float y1, Color color, Func<Vector2, float> distance)
    {
        // The margin leaves room for the soft edge, which reaches half a pixel outside the
        // outline; clipping to the texture keeps indices valid.
        int ix0 = Math.Max(0, (int)MathF.Floor(x0 - 1f)), iy0 = Math.Max(0, (int)MathF.Floor(y0 - 1f));
        int ix1 = Math.Min(texture.width - 1, (int)MathF.Ceiling(x1 + 1f)), iy1 = Math.Min(texture.height - 1, (int)MathF.Ceiling(y1 + 1f));
        for (int py = iy0; py <= iy1; py++)
        {
            for (int px = ix0; px <= ix1; px++)
            {
                ShadePixel(py * texture.width + px, color, distance(new Vector2(px + 0.5f, py + 0.5f)));
            }
        }
        texture.Apply();
        return this;
    }

    private void ShadePixel(int index, Color color, float distance)
    {
        // Distance -0.5 gives full coverage, 0 gives half and 0.5 none.
        float coverage = Math.Clamp(0.5f - distance, 0f, 1f);
        if (coverage > 0f) Blend(index, color, coverage);
    }

    private void Blend(int index, Color src, float coverage)
    {
        Color dst = texture.pixels[index];
        float sa = Math.Clamp(src.a * coverage, 0f, 1f);
        float outA = sa + dst.a * (1f - sa);
        // Both layers are fully transparent, and dividing by outA would fail.
        if (outA <= 0f)
        {
            texture.pixels[index] = default;
            return;
        }
        // Colours are stored unpremultiplied, hence the division by outA. White at alpha 0.5 over
        // opaque black gives grey 0.5 at alpha 1; over a clear pixel it stays white at alpha 0.5.
        float k = dst.a * (1f - sa);
        texture.pixels[index] = new Color(
            (src.r * sa + dst.r * k) / outA,
            (src.g * sa + dst.g * k) / outA,
            (src.b * sa + dst.b * k) / outA,
            outA);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>Signed distance of p outside the edge a-b (negative inside).</summary>
    private static float Edge(Vector2 a, Vector2 b, Vector2 p, float sign)
    {
        var e = b - a;
        float len = MathF.Max(e.Length(), 1e-6f);
        // The cross product divided by the edge length is the perpendicular distance in pixels.
        return -sign * Cross(e, p - a) / len;
    }
}
