namespace Kettlewick.Engine.Diagnostics;

/// <summary>
/// Log of one engine: keeps the latest entries for tests and the overlay, and writes each line to
/// the console (unless muted) and to an optional log file, with the user's home folder shown as "~".
/// The file is rotated at <see cref="RotateBytes"/> (the older part kept as "NAME.1"); a file that
/// cannot be written (full disk, read-only folder) is dropped with one note. Never throws; safe to
/// call from any thread.
/// </summary>
public sealed class EngineLog : IDisposable
{
    public const long RotateBytes = 4 * 1024 * 1024;
    private const int MaxKept = 5000;
    private readonly Queue<LogEntry> kept = new();
    private readonly object gate = new();
    private readonly string? home = HomeFolder.Current;
    private StreamWriter? file;
    private string? filePath;
    private long fileBytes;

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
        string? problem;
        lock (gate)
        {
            filePath = path;
            problem = TryOpen(rotate: File.Exists(path) && new FileInfo(path).Length >= RotateBytes);
        }
        if (problem is not null) Write(LogLevel.Warning, problem);
    }

    public void Write(LogLevel level, string message) => Write(level, message, WriteToConsole);

    /// <summary>Keeps and files a line without the console: for conditions a player need not be told of.</summary>
    public void WriteQuietly(LogLevel level, string message) => Write(level, message, toConsole: false);

    private void Write(LogLevel level, string message, bool toConsole)
    {
        var entry = new LogEntry(level, message);
        string? problem;
        lock (gate)
        {
            kept.Enqueue(entry);
            if (kept.Count > MaxKept) kept.Dequeue();
            string line = HomeFolder.Abbreviate(level switch
            {
                LogLevel.Warning => "warning: " + message,
                LogLevel.Error => "error: " + message,
                _ => message,
            }, home);
            if (toConsole) ToConsole(line);
            problem = ToFile(line);
        }
        if (problem is not null) Write(LogLevel.Warning, problem);
        Logged?.Invoke(entry);
    }

    public void Dispose()
    {
        lock (gate) CloseFile();
    }

    private void ToConsole(string line)
    {
        if (!WriteToConsole) return;
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nobody reads the console any more; the file and the kept entries still have the line.
        }
    }

    /// <summary>Appends a line, rotating when the file is full; answers a note when the file had to be dropped.</summary>
    private string? ToFile(string line)
    {
        if (file is null) return null;
        try
        {
            file.WriteLine(line);
            fileBytes += System.Text.Encoding.UTF8.GetByteCount(line) + 1;
            return fileBytes >= RotateBytes ? TryOpen(rotate: true) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            CloseFile();
            return $"Log file {HomeFolder.Abbreviate(filePath!, home)} cannot be written ({ex.Message}); logging to the console only";
        }
    }

    /// <summary>Opens the file for appending (first moving a full one aside as NAME.1); a note when it cannot be.</summary>
    private string? TryOpen(bool rotate)
    {
        CloseFile();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath!))!);
            if (rotate) File.Move(filePath!, filePath + ".1", overwrite: true);
            var stream = new FileStream(filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            fileBytes = stream.Length;
            file = new StreamWriter(stream) { AutoFlush = true };
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"Log file {HomeFolder.Abbreviate(filePath!, home)} cannot be written ({ex.Message}); logging to the console only";
        }
    }

    private void CloseFile()
    {
        var closing = file;
        file = null;
        try
        {
            closing?.Dispose();
        }
        catch (IOException)
        {
            // Its last buffered line could not be written either.
        }
    }
}
