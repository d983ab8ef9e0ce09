using static Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Screen text in a TrueType font (DejaVu Sans through fontconfig), rasterised at a few sizes with the
/// Latin, Greek and Cyrillic glyphs (any other letter is drawn as "?"); Raylib's built-in font where no TrueType file is found.
/// The common glyphs (Basic Latin, Latin-1 and a few signs) are rasterised at start; the first text with a letter beyond
/// them brings in the rest, so the first frame does not wait for glyphs it rarely shows.
/// </summary>
internal sealed class RaylibFont : IDisposable
{
    private static readonly int[] s_sizes = [18, 36, 72];
    private static readonly int[] s_signs = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193];
    private RlFont[] _fonts;
    private bool _allLoaded;
    private readonly Utf8Scratch _utf8 = new();

    public RaylibFont()
    {
        path = FontLocator.FindSans();
        if (path != null && Load(path, Common()) is { } fonts)
        {
            _fonts = fonts;
            return;
        }
        path = null;
        _fonts = [GetFontDefault()];
    }

    /// <summary>The TrueType file in use, or null for the built-in font.</summary>
    public string? path { get; }

    public bool isTrueType => path != null;

    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float size, Color color)
    {
        Cover(text);
        var font = Pick(size);
        // The atlas keeps its padding around each glyph; one texel of it is all a filtered sample reaches, so the
        // quads cover that much and no more (the same pixels, fewer of them blended for nothing).
        font.GlyphPadding = Math.Min(font.GlyphPadding, 1);
        DrawTextEx(font, _utf8.Encode(text), topLeft, size, Spacing(size), RaylibConvert.ToRl(color));
    }

    public unsafe Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty) return new Vector2(0f, size);
        Cover(text);
        return MeasureTextEx(Pick(size), _utf8.Encode(text), size, Spacing(size));
    }

    public void Dispose()
    {
        if (isTrueType)
            foreach (var f in _fonts) UnloadFont(f);
    }

    private RlFont Pick(float size)
    {
        foreach (var f in _fonts)
            if (f.BaseSize >= size * 0.9f) return f;
        return _fonts[^1];
    }

    private float Spacing(float size) => isTrueType ? 0f : size / 10f;

    /// <summary>Whether the loaded font draws <paramref name="codepoint"/> itself (others are drawn as "?").</summary>
    public bool HasGlyph(int codepoint)
    {
        if (!IsCommon(codepoint)) LoadAll();
        var font = _fonts[0];
        return GetGlyphInfo(font, codepoint).Value == codepoint;
    }

    private void Cover(ReadOnlySpan<char> text)
    {
        if (_allLoaded) return;
        foreach (char c in text)
            if (!IsCommon(c))
            {
                LoadAll();
                return;
            }
    }

    // Once: every glyph in place of the common ones; the common ones stay if the file fails now.
    private void LoadAll()
    {
        if (_allLoaded) return;
        _allLoaded = true;
        if (path == null || Load(path, All()) is not { } fonts) return;
        foreach (var f in _fonts) UnloadFont(f);
        _fonts = fonts;
    }

    private static RlFont[]? Load(string file, int[] codepoints)
    {
        var fonts = new RlFont[s_sizes.Length];
        // Raylib warns about every glyph taller than the size asked for; that is expected here.
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        for (int i = 0; i < s_sizes.Length; i++)
        {
            fonts[i] = LoadFontEx(file, s_sizes[i], codepoints, codepoints.Length);
            SetTextureFilter(fonts[i].Texture, Raylib_cs.TextureFilter.Bilinear);
        }
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        if (Array.TrueForAll(fonts, f => IsFontValid(f) && f.GlyphCount > 0)) return fonts;
        foreach (var f in fonts) UnloadFont(f);
        return null;
    }

    private static bool IsCommon(int c) => c < 0x100 || Array.IndexOf(s_signs, c) >= 0;

    private static int[] Common()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 0x100; c++) list.Add(c);
        list.AddRange(s_signs);
        return list.ToArray();
    }

    // Latin (with the extended blocks), Greek and Cyrillic, which DejaVu Sans covers, and a few signs.
    private static int[] All()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 0x250; c++) list.Add(c);
        for (int c = 0x370; c < 0x500; c++) list.Add(c);
        list.AddRange(s_signs);
        return list.ToArray();
    }
}
