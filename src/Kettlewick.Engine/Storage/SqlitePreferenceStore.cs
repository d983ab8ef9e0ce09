namespace Kettlewick.Engine.Storage;

/// <summary>
/// Preferences in a SQLite file. Reads come from an in-memory view and never touch the disk; every change is
/// applied to the view at once and written to the file by a <see cref="PreferenceWriter"/> off the caller's
/// thread. A damaged file is moved aside and replaced; a write-protected file, or one in a folder that cannot be
/// written, is read and never written; a file that cannot be used at all leaves the store in memory only.
/// Failures are reported through <c>warn</c> (from any thread) and never thrown. Thread-safe.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    private readonly string path;
    private readonly Action<string> warn;
    private readonly MemoryPreferenceStore view = new();
    private readonly Lock gate = new();
    private PreferenceWriter? writer;
    private string? notKept;
    private string? unusable;

    public SqlitePreferenceStore(string path, Action<string> warn)
    {
        this.path = path;
        this.warn = warn;
        var database = Open(out bool writable);
        if (writable) writer = new PreferenceWriter(database, path, view, gate, warn);
    }

    /// <summary>False once the store holds values in memory only and nothing more is kept.</summary>
    public bool isPersistent
    {
        get
        {
            lock (gate) return writer is not null;
        }
    }

    /// <summary>Why the file could not be used at all, not even read (the store lives in memory only); null when it could.</summary>
    public string? unusableReason => unusable;

    public string? savingProblem
    {
        get
        {
            lock (gate) return notKept ?? writer?.problem;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return view.GetInt(StoredText.Of(key), defaultValue);
    }

    public float GetFloat(string key, float defaultValue = 0)
    {
        lock (gate) return view.GetFloat(StoredText.Of(key), defaultValue);
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return view.GetString(StoredText.Of(key), defaultValue);
    }

    public bool HasKey(string key)
    {
        lock (gate) return view.HasKey(StoredText.Of(key));
    }

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Put(key, PreferenceValue.Of(StoredText.Of(value ?? "")));

    public bool Change(IReadOnlyList<IntEdit> edits) => Apply(PreferenceChange.Edit(edits));

    public void DeleteKey(string key)
    {
        if (key is not null) Apply(PreferenceChange.Delete(StoredText.Of(key)));
    }

    public void DeleteAll() => Apply(PreferenceChange.Clear());

    /// <summary>Nothing to wait for: every change is already on its way to the file (see <see cref="Flush"/>).</summary>
    public void Save()
    {
    }

    /// <summary>Waits until every change so far is in the file or <paramref name="timeout"/> has passed; true when written.</summary>
    public bool Flush(TimeSpan timeout)
    {
        PreferenceWriter? current;
        lock (gate) current = writer;
        return current is null || current.Flush(timeout);
    }

    /// <summary>Writes what is pending (trying once more if it must) and closes the file; later changes stay in memory.</summary>
    public void Dispose()
    {
        PreferenceWriter? closing;
        lock (gate)
        {
            closing = writer;
            writer = null;
        }
        closing?.Dispose();
    }

    private void Put(string key, PreferenceValue value)
    {
        if (key is not null) Apply(PreferenceChange.Put(StoredText.Of(key), value));
    }

    private bool Apply(PreferenceChange change)
    {
        lock (gate)
        {
            if (!change.ApplyTo(view)) return false;
            writer?.Enqueue(change);
            return true;
        }
    }

    // The boundaries below catch every exception on purpose: settings must never take the game down.
    private PreferenceDatabase? Open(out bool writable)
    {
        writable = false;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            try
            {
                return OpenAndLoad(out writable);
            }
            catch (Exception e) when (PreferenceDatabase.IsDamage(e))
            {
                var aside = DamagedFile.MoveAside(path);
                warn($"Preferences: '{path}' is damaged ({e.Message}); kept it as '{aside}' and started with empty settings.");
                return OpenAndLoad(out writable);
            }
        }
        catch (Exception e) when (PreferenceDatabase.IsBusy(e) && ReadAsItStands())
        {
            // Another program holds the file: its values as they stand now, and the writer opens it when it can.
            warn($"Preferences: '{path}' is in use by another program ({e.Message}); changes are written when it is free.");
            writable = true;
            return null;
        }
        catch (Exception e) when (File.Exists(path) && ReadAsItStands())
        {
            NotKept($"'{path}' cannot be written ({e.Message}); its settings are used", "the save folder cannot be written");
            return null;
        }
        catch (Exception e)
        {
            unusable = $"cannot use '{path}' ({e.Message})";
            NotKept(unusable, "the save file cannot be used");
            return null;
        }
    }

    private PreferenceDatabase? OpenAndLoad(out bool writable)
    {
        var opened = PreferenceDatabase.Open(path);
        try
        {
            view.Reset(opened.Load());
            writable = !opened.IsReadOnly;
            if (writable) return opened;
            opened.Dispose();
            NotKept($"'{path}' is read-only; its settings are used", "the save file is read-only");
            return null;
        }
        catch
        {
            opened.Abandon();
            throw;
        }
    }

    /// <summary>
    /// Reads a save that cannot be opened for writing (in a folder where SQLite cannot make its side files, or
    /// held by another program) as it stands; false when even that fails.
    /// </summary>
    private bool ReadAsItStands()
    {
        try
        {
            using var opened = PreferenceDatabase.OpenReadOnly(path);
            view.Reset(opened.Load());
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private void NotKept(string what, string reason)
    {
        notKept = $"Changes will not be kept: {reason}.";
        warn($"Preferences: {what}; changes will not be kept after the game closes.");
    }
}
