namespace Kettlewick.Engine.UI;

/// <summary>
/// One line of text placed in its rectangle by <see cref="alignment"/>; <see cref="fontSize"/> is in UI
/// units. The characters live in a buffer the engine can rewrite without making strings (counting
/// tweens, the input caret); <see cref="text"/> makes the string only when read after such a change.
/// </summary>
public sealed class Text : Graphic
{
    private char[] buffer = new char[16];
    private int length;
    private string? cached = "";

    public string text
    {
        get => cached ??= new string(buffer, 0, length);
        set
        {
            value ??= "";
            SetCharacters(value);
            cached = value;
        }
    }

    /// <summary>Shows <paramref name="value"/> without making a string (one is made if <see cref="text"/> is read).</summary>
    public void SetText(ReadOnlySpan<char> value) => SetCharacters(value);

    /// <summary>Shows <paramref name="prefix"/> and then <paramref name="value"/> in invariant digits, without making a string.</summary>
    public void SetNumber(int value, ReadOnlySpan<char> prefix = default)
    {
        Span<char> room = stackalloc char[prefix.Length + 11];
        prefix.CopyTo(room);
        value.TryFormat(room[prefix.Length..], out int digits, default, System.Globalization.CultureInfo.InvariantCulture);
        SetCharacters(room[..(prefix.Length + digits)]);
    }

    public int fontSize { get; set; } = 14;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    internal ReadOnlySpan<char> characters => buffer.AsSpan(0, length);

    internal void SetCharacters(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters)) return;
        if (value.Length > buffer.Length) buffer = new char[Math.Max(value.Length, buffer.Length * 2)];
        value.CopyTo(buffer);
        length = value.Length;
        cached = null;
    }

    internal override void Draw(IScreenPainter painter, in Matrix4x4 toScreen, Rect bounds)
    {
        float size = fontSize * UiGeometry.ScaleY(toScreen);
        if (length == 0 || size <= 0f) return;
        painter.DrawText(characters, bounds.position + bounds.size * alignment.ToPivot(), size, drawColor, alignment);
    }
}
