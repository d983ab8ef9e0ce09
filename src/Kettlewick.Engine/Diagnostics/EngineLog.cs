namespace Kettlewick.Engine.Diagnostics;

/// <summary>
/// Log of one engine: keeps the latest entries for tests and the overlay, and writes each line to
/// the console (unless muted) and to an optional log file. Safe to call from any thread.
/// </summary>
public sealed class EngineLog : IDisposable
{
    private const int MaxKept = 5000;
    private readonly Queue<LogEntry> kept = new();
    private readonly object gate = new();
    private StreamWriter? file;

    /// <summary>Write lines to standard error as well; tests turn this off.</summary>
    public bool WriteToConsole { get; set; } = true;

    public event Action<LogEntry>? Logged;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate) return kept.ToArray();
        }
    }

    public bool Contains(LogLevel level, string fragment)
    {
        lock (gate)
        {
            foreach (var e in kept)
                if (e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public void Clear()
    {
        lock (gate) kept.Clear();
    }

    /// <summary>Also appends every line to <paramref name="path"/>; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (gate) file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Write(LogLevel.Warning, $"Log file {path} cannot be written ({ex.Message}); logging to the console only");
        }
    }

    public void Write(LogLevel level, string message) => Write(level, message, WriteToConsole);

    /// <summary>Keeps and files a line without the console: for conditions a player need not be told of.</summary>
    public void WriteQuietly(LogLevel level, string message) => Write(level, message, toConsole: false);

    private void Write(LogLevel level, string message, bool toConsole)
    {
        var entry = new LogEntry(level, message);
        lock (gate)
        {
            kept.Enqueue(entry);
            if (kept.Count > MaxKept) kept.Dequeue();
            string line = level switch
            {
                LogLevel.Warning => "warning: " + message,
                LogLevel.Error => "error: " + message,
                _ => message,
            };
            if (toConsole) Console.Error.WriteLine(line);
            file?.WriteLine(line);
        }
        Logged?.Invoke(entry);
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
