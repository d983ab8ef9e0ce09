using Microsoft.Data.Sqlite;

namespace Kettlewick.Engine.Storage;

/// <summary>
/// Preferences in a SQLite file. Every value is cached at open, so reads never touch the disk;
/// every write goes through to the file before it returns. A damaged file is moved aside and
/// replaced; a file that cannot be used at all leaves the store in memory only. Failures are
/// reported through <c>warn</c> and never thrown. Thread-safe.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string path;
    private readonly Action<string> warn;
    private readonly MemoryPreferenceStore cache = new();
    private readonly Lock gate = new();
    private PreferenceDatabase? database;

    public SqlitePreferenceStore(string path, Action<string> warn)
    {
        this.path = path;
        this.warn = warn;
        database = Open();
    }

    /// <summary>False once the store holds values in memory only and nothing more is kept.</summary>
    public bool isPersistent
    {
        get
        {
            lock (gate) return database is not null;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return cache.GetInt(StoredText.Of(key), defaultValue);
    }

    public float GetFloat(string key, float defaultValue = 0)
    {
        lock (gate) return cache.GetFloat(StoredText.Of(key), defaultValue);
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return cache.GetString(StoredText.Of(key), defaultValue);
    }

    public bool HasKey(string key)
    {
        lock (gate) return cache.HasKey(StoredText.Of(key));
    }

    public void SetInt(string key, int value) => Write(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Write(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Write(key, PreferenceValue.Of(StoredText.Of(value ?? "")));

    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> values)
    {
        var entries = new List<KeyValuePair<string, PreferenceValue>>(values.Count);
        foreach (var (key, value) in values)
            if (key is not null) entries.Add(new(StoredText.Of(key), PreferenceValue.Of(value)));
        lock (gate)
        {
            foreach (var (key, value) in entries) cache.Put(key, value);
            Persist(db => db.PutAll(entries));
        }
    }

    public void DeleteKey(string key)
    {
        if (key is null) return;
        key = StoredText.Of(key);
        lock (gate)
        {
            cache.DeleteKey(key);
            Persist(db => db.Delete(key));
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            cache.DeleteAll();
            Persist(db => db.Clear());
        }
    }

    /// <summary>Nothing to do: every write is committed when its call returns.</summary>
    public void Save()
    {
    }

    /// <summary>Closes the file; later writes stay in memory.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            database?.Dispose();
            database = null;
        }
    }

    private void Write(string key, PreferenceValue value)
    {
        if (key is null) return;
        key = StoredText.Of(key);
        lock (gate)
        {
            cache.Put(key, value);
            Persist(db => db.Put(key, value));
        }
    }

    // The boundaries below catch every exception on purpose: settings must never take the game down.
    private PreferenceDatabase? Open()
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            try
            {
                return OpenAndLoad();
            }
            catch (Exception e) when (IsDamage(e))
            {
                var aside = DamagedFile.MoveAside(path);
                warn($"Preferences: '{path}' is damaged ({e.Message}); kept it as '{aside}' and started with empty settings.");
                return OpenAndLoad();
            }
        }
        catch (Exception e)
        {
            warn($"Preferences: cannot use '{path}' ({e.Message}); settings will not be kept after the game closes.");
            return null;
        }
    }

    private PreferenceDatabase? OpenAndLoad()
    {
        var opened = PreferenceDatabase.Open(path);
        try
        {
            cache.DeleteAll();
            foreach (var (key, value) in opened.Load()) cache.Put(key, value);
            if (!opened.IsReadOnly) return opened;
            opened.Dispose();
            warn($"Preferences: '{path}' is read-only; its settings are used but changes will not be kept after the game closes.");
            return null;
        }
        catch
        {
            opened.Abandon();
            throw;
        }
    }

    /// <summary>
    /// Runs a write against the file. When the file turns out damaged it is moved aside and the
    /// whole cache, which already holds this write, goes into a new file: that is the retry.
    /// </summary>
    private void Persist(Action<PreferenceDatabase> write)
    {
        if (database is null) return;
        try
        {
            write(database);
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            Replace(damage);
        }
        catch (Exception e)
        {
            GiveUp(e);
        }
    }

    private void Replace(Exception damage)
    {
        database!.Abandon();
        database = null;
        try
        {
            var aside = DamagedFile.MoveAside(path);
            database = PreferenceDatabase.Open(path);
            database.PutAll(cache.Entries);
            warn($"Preferences: '{path}' is damaged ({damage.Message}); kept it as '{aside}' and wrote the current settings to a new file.");
        }
        catch (Exception e)
        {
            GiveUp(e);
        }
    }

    private void GiveUp(Exception e)
    {
        database?.Dispose();
        database = null;
        warn($"Preferences: writing '{path}' failed ({e.Message}); settings changed from now on will not be kept after the game closes.");
    }

    private static bool IsDamage(Exception e) => e is DamagedPreferenceFileException
        || e is SqliteException { SqliteErrorCode: var code } && (code & 0xFF) is SqliteCorrupt or SqliteNotADatabase;
}
