namespace Kettlewick.Host;

/// <summary>A file that cannot be written: one line for the user, exit code 2.</summary>
public sealed class OutputFileException(string message) : Exception(message);

/// <summary>
/// A file written at the end of a long run, checked at its start: <see cref="Reserve"/> creates its partial copy
/// beside it at once, so an unwritable path fails before any work; <see cref="Commit"/> writes the partial copy and
/// moves it over the file, so a reader never finds half of it.
/// </summary>
public sealed class OutputFile : IDisposable
{
    private readonly string path;
    private readonly string what;
    private FileStream? partial;

    private OutputFile(string path, string what, FileStream partial)
    {
        this.path = path;
        this.what = what;
        this.partial = partial;
    }

    public static OutputFile Reserve(string path, string what)
    {
        try
        {
            if (Directory.Exists(path)) throw new IOException("it is a folder");
            return new OutputFile(path, what, new FileStream(path + ".partial", FileMode.Create, FileAccess.Write, FileShare.None));
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            throw Failure(what, path, ex);
        }
    }

    public void Commit(string text) => Commit(stream =>
    {
        using var writer = new StreamWriter(stream);
        writer.Write(text);
    });

    /// <summary>Writes the file's content into its partial copy (the stream is closed after) and moves it into place.</summary>
    public void Commit(Action<Stream> write)
    {
        if (partial is null) throw new InvalidOperationException("already committed");
        try
        {
            using (partial) write(partial);
            partial = null;
            File.Move(path + ".partial", path, overwrite: true);
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            throw Failure(what, path, ex);
        }
    }

    /// <summary>A folder for output files, made if missing.</summary>
    public static string Folder(string path, string what)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            throw Failure(what, path, ex);
        }
    }

    public static bool IsWriteFailure(Exception ex) => ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static OutputFileException Failure(string what, string path, Exception ex) => new($"cannot write {what} '{path}': {ex.Message}");

    public void Dispose()
    {
        if (partial is null) return;
        partial.Dispose();
        partial = null;
        File.Delete(path + ".partial");
    }
}
