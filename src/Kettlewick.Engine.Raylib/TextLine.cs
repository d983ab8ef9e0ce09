/*
 * Clear rewinds the length, the Append overloads and PadTo write on from there and return the same
 * instance for chaining, and text is a view of the buffer that later writes overwrite.
 */
namespace Kettlewick.Engine.Raylib;

/// <summary>Builds a line of text in a reused buffer, numbers included, without allocating.</summary>
internal sealed class TextLine
{
    private readonly char[] _buffer = new char[128];
    private int _length;

    public ReadOnlySpan<char> text => _buffer.AsSpan(0, _length);

    public TextLine Clear()
    {
        _length = 0;
        return this;
    }

    public TextLine Append(ReadOnlySpan<char> s)
    {
        // Text that does not fit is cut: with 120 of the 128 characters used, a 20-character span
        // adds its first 8.
        int n = Math.Min(s.Length, _buffer.Length - _length);
        s[..n].CopyTo(_buffer.AsSpan(_length));
        _length += n;
        return this;
    }

    public TextLine Append(double value, ReadOnlySpan<char> format)
    {
        // A number is written whole or not at all: when it does not fit, TryFormat returns false
        // and the length stays.
        if (value.TryFormat(_buffer.AsSpan(_length), out int n, format, System.Globalization.CultureInfo.InvariantCulture)) _length += n;
        return this;
    }

    public TextLine Append(int value)
    {
        if (value.TryFormat(_buffer.AsSpan(_length), out int n, default, System.Globalization.CultureInfo.InvariantCulture)) _length += n;
        return this;
    }

    /// <summary>Pads with spaces up to <paramref name="column"/>.</summary>
    public TextLine PadTo(int column)
    {
        while (_length < column && _length < _buffer.Length) _buffer[_length++] = ' ';
        return this;
    }
}
