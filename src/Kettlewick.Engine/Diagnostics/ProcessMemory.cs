using Microsoft.Win32.SafeHandles;

namespace Kettlewick.Engine.Diagnostics;

/// <summary>
/// The process's memory: the managed heap now, what the collector had committed at its last collection (the runtime
/// gives no later figure), the resident size now.
/// </summary>
public readonly record struct MemorySample(long heapBytes, long committedBytes, long residentBytes);

/// <summary>
/// Samples the process's memory. The resident size comes from <c>/proc/self/statm</c>, read through a handle kept
/// open into a reused buffer (0 where there is no such file); the collector's committed bytes cost it a small record.
/// </summary>
public sealed class ProcessMemory : IDisposable
{
    private const string StatmPath = "/proc/self/statm";
    private readonly SafeFileHandle? _statm;
    private readonly byte[] _buffer = new byte[128];

    public ProcessMemory()
    {
        try
        {
            if (File.Exists(StatmPath)) _statm = File.OpenHandle(StatmPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _statm = null;
        }
    }

    public MemorySample Sample() =>
        new(GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes, ResidentBytes());

    /// <summary>Resident bytes: the second field of statm, in pages.</summary>
    public long ResidentBytes()
    {
        if (_statm == null) return 0;
        int read;
        try
        {
            read = RandomAccess.Read(_statm, _buffer, 0);
        }
        catch (IOException)
        {
            return 0;
        }
        return ParseSecondField(_buffer.AsSpan(0, read)) * Environment.SystemPageSize;
    }

    public void Dispose() => _statm?.Dispose();

    private static long ParseSecondField(ReadOnlySpan<byte> text)
    {
        int at = text.IndexOf((byte)' ');
        if (at < 0) return 0;
        long value = 0;
        for (at++; at < text.Length && text[at] is >= (byte)'0' and <= (byte)'9'; at++) value = value * 10 + text[at] - '0';
        return value;
    }
}
