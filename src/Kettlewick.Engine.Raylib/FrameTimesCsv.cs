using System.Globalization;
using Kettlewick.Engine.Diagnostics;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Writes one CSV line per frame: frame, engine tick and drawing milliseconds, garbage collections so far, the
/// active scene, the bytes this thread allocated during the frame, and the process's memory (managed heap, the collector's
/// committed bytes at its last collection, resident size) as last sampled. Formats into a reused buffer.
/// </summary>
public sealed class FrameTimesCsv : IDisposable
{
    public const string Header = "frame_ms,logic_ms,draw_ms,gcs,scene,allocated_bytes,heap_bytes,committed_bytes,resident_bytes";

    private readonly StreamWriter _writer;
    private readonly char[] _line = new char[256];

    private FrameTimesCsv(StreamWriter writer)
    {
        _writer = writer;
        _writer.WriteLine(Header);
    }

    /// <summary>Opens <paramref name="path"/> for writing; null, with <paramref name="error"/> set, when it cannot be.</summary>
    public static FrameTimesCsv? Open(string path, out string? error)
    {
        try
        {
            error = null;
            return new FrameTimesCsv(new StreamWriter(path, append: false) { AutoFlush = false });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = ex.Message;
            return null;
        }
    }

    public void Write(float frameMs, float logicMs, float drawMs, int gcs, string scene, long allocatedBytes, in MemorySample memory)
    {
        var span = _line.AsSpan();
        int at = 0;
        at += Number(span[at..], frameMs);
        span[at++] = ',';
        at += Number(span[at..], logicMs);
        span[at++] = ',';
        at += Number(span[at..], drawMs);
        span[at++] = ',';
        at += Whole(span[at..], gcs);
        span[at++] = ',';
        foreach (char c in scene)
        {
            if (at >= span.Length - 96) break;
            // The separator and line breaks would split the record.
            span[at++] = c is ',' or '\n' or '\r' ? ' ' : c;
        }
        span[at++] = ',';
        at += Whole(span[at..], allocatedBytes);
        span[at++] = ',';
        at += Whole(span[at..], memory.heapBytes);
        span[at++] = ',';
        at += Whole(span[at..], memory.committedBytes);
        span[at++] = ',';
        at += Whole(span[at..], memory.residentBytes);
        _writer.WriteLine(span[..at]);
    }

    public void Dispose() => _writer.Dispose();

    private static int Whole(Span<char> into, long value)
    {
        value.TryFormat(into, out int n, default, CultureInfo.InvariantCulture);
        return n;
    }

    private static int Number(Span<char> into, float value)
    {
        value.TryFormat(into, out int n, "F3", CultureInfo.InvariantCulture);
        return n;
    }
}
