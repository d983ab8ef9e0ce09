/*
 * Turns overlay drawing in screen pixels into Raylib calls, asking ScreenDrawState for suitable
 * shading before each piece. Sprites and textures go through Blit, and a sprite's plain slices
 * through DrawRect; both weigh a piece by Shown, its area inside the current clip. PushClip and
 * PopClip keep the clip stack and Raylib's scissor in step. Shading and clips outlast a call, so
 * Reset must run before other code draws.
 */
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// The screen-space painter handed to overlays: rectangles, textures, text and rings through Raylib; large plain and
/// opaque pieces are shaded the cheaper way (<see cref="ScreenDrawState"/>).
/// </summary>
internal sealed class RaylibScreenPainter : IScreenPainter, IDisposable
{
    private readonly RaylibFont _font;
    private readonly RaylibTextureCache _textures;
    /// <summary>
    /// Each entry is already cut by those beneath it, so the top one alone is the effective clip.
    /// </summary>
    private readonly Stack<Rect> _clips = new();
    private readonly ScreenDrawState _state = new();

    public RaylibScreenPainter(RaylibFont font, RaylibTextureCache textures)
    {
        _font = font;
        _textures = textures;
    }

    public Vector2 screenSize => new(GetScreenWidth(), GetScreenHeight());

    public void DrawRect(Rect rect, Color color)
    {
        var rl = RaylibConvert.ToRl(color);
        // An opaque 200 by 100 rectangle shows 20,000 pixels and may switch to the cheaper state;
        // one of 100 by 100 keeps the state it finds.
        _state.Plain(rl.A == 255, Shown(rect));
        DrawRectangleRec(RaylibConvert.ToRl(rect), rl);
    }

    public void DrawTexture(Texture2D texture, Rect rect, Color color) =>
        Blit(texture, new Rect(0f, 0f, texture.width, texture.height), rect, color);

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        Span<PlateSlice> slices = stackalloc PlateSlice[PlateSlices.Count];
        int count = PlateSlices.Split(sprite, rect, slices);
        // With no slices the sprite is drawn whole, stretched over the rectangle.
        if (count == 0)
        {
            Blit(sprite.texture, sprite.rect, rect, color);
            return;
        }
        // Only the corners sample the texture: a textured pixel costs the software renderer more than a plain one.
        var plain = color * (Color)PlateSlices.MiddleColour(sprite);
        foreach (var s in slices[..count])
            if (s.plain) DrawRect(s.target, plain);
            else Blit(sprite.texture, s.source, s.target, color);
    }

    public void DrawSpriteRotated(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color color)
    {
        _state.Textured(false, 0f);
        // Raylib puts the origin at the target's x and y, so half the size as origin centres the
        // sprite there and turns it about its middle.
        DrawTexturePro(_textures.Get(sprite.texture), RaylibConvert.ToRl(sprite.rect), new Raylib_cs.Rectangle(center.X, center.Y, size.X, size.Y),
            size * 0.5f, degrees, RaylibConvert.ToRl(color));
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        if (text.IsEmpty || size <= 0f) return;
        var topLeft = alignment == TextAnchor.UpperLeft ? position : alignment.TopLeft(position, _font.Measure(text, size));
        _state.Textured(false, 0f);
        _font.Draw(text, topLeft, size, color);
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => _font.Measure(text, size);

    public void DrawRing(Vector2 center, float innerRadius, float outerRadius, Color color, float startAngle = 0f, float endAngle = 360f)
    {
        var rl = RaylibConvert.ToRl(color);
        // Zero pixels means a ring never causes a switch to the cheaper state, though an opaque
        // one keeps it if already on.
        _state.Plain(rl.A == 255, 0f);
        // Raylib measures angles from the right; taking off 90 puts 0 at the top.
        Raylib_cs.Raylib.DrawRing(center, innerRadius, outerRadius, startAngle - 90f, endAngle - 90f, 0, rl);
    }

    public void PushClip(Rect rect)
    {
        var clip = _clips.Count > 0 ? Rect.Intersection(_clips.Peek(), rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        // Raylib holds one scissor, not a stack, so the outer clip must be set again.
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else EndScissorMode();
    }

    /// <summary>Drops any clip an overlay left open and restores Raylib's own shading.</summary>
    public void Reset()
    {
        _state.Reset();
        // Ending the scissor only for an own clip leaves alone the one-pixel scissor the renderer
        // holds over a covered scene.
        if (_clips.Count > 0) EndScissorMode();
        _clips.Clear();
    }

    /// <summary>
    /// The font and textures belong to the caller, which disposes them itself.
    /// </summary>
    public void Dispose() => _state.Dispose();

    /// <summary>How many pixels of <paramref name="rect"/> lie inside the clip.</summary>
    private float Shown(Rect rect)
    {
        var r = _clips.Count > 0 ? Rect.Intersection(_clips.Peek(), rect) : rect;
        // Clamping each side first stops two negative sides, -10 by -20 say, from counting as 200
        // pixels.
        return MathF.Max(0f, r.width) * MathF.Max(0f, r.height);
    }

    private static void Scissor(Rect r) =>
        BeginScissorMode((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));

    private void Blit(Texture2D texture, Rect source, Rect rect, Color color)
    {
        var rl = RaylibConvert.ToRl(color);
        float pixels = Shown(rect);
        // Judging opacity walks the pixels after each change: only for pieces large enough to use it.
        _state.Textured(pixels >= ScreenDrawState.WorthSwitching && rl.A == 255 && texture.isOpaque, pixels);
        DrawTexturePro(_textures.Get(texture), RaylibConvert.ToRl(source), RaylibConvert.ToRl(rect), Vector2.Zero, 0f, rl);
    }
}
