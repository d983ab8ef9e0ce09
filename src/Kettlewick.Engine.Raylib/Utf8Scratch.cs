using System.Text;

namespace Kettlewick.Engine.Raylib;

/// <summary>A reusable pinned buffer that turns text into the null-terminated UTF-8 Raylib reads, without allocating.</summary>
internal sealed class Utf8Scratch
{
    private byte[] _buffer = GC.AllocateUninitializedArray<byte>(256, pinned: true);

    public unsafe sbyte* Encode(ReadOnlySpan<char> text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _buffer.Length) _buffer = GC.AllocateUninitializedArray<byte>(Math.Max(needed, _buffer.Length * 2), pinned: true);
        int n = Encoding.UTF8.GetBytes(text, _buffer);
        _buffer[n] = 0;
        fixed (byte* p = _buffer) return (sbyte*)p;
    }
}
