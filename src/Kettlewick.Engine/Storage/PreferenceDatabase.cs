using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kettlewick.Engine.Storage;

/// <summary>
/// The preference table in one SQLite file: WAL journal with synchronous=FULL, so every change is
/// on disk when it returns. Throws <see cref="SqliteException"/> or
/// <see cref="DamagedPreferenceFileException"/>; recovery is the caller's job.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable, IPreferenceRows
{
    /// <summary>How long opening waits for a file another process holds (before the first frame).</summary>
    private const int OpenBusySeconds = 5;

    /// <summary>How long one write waits for a busy file before the writer reports it and tries again later.</summary>
    private const int WriteBusySeconds = 2;

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // Compared verbatim with the stored schema: any other table of that name is a wrong file.
    private const string TableSql = """
        CREATE TABLE prefs (
            key TEXT NOT NULL PRIMARY KEY,
            type TEXT NOT NULL CHECK (type IN ('int', 'float', 'string')),
            value ANY NOT NULL,
            CHECK (CASE type WHEN 'string' THEN typeof(value) = 'text'
                   ELSE typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647 END)
        ) STRICT, WITHOUT ROWID
        """;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand get;
    private readonly SqliteCommand put;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand clear;

    private PreferenceDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        get = Prepare("SELECT type, value FROM prefs WHERE key = $key", "$key");
        put = Prepare("INSERT OR REPLACE INTO prefs (key, type, value) VALUES ($key, $type, $value)",
            "$key", "$type", "$value");
        delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        clear = Prepare("DELETE FROM prefs");
        // Writes wait at most about WriteBusySeconds for a busy file (the driver retries until its timeout runs out).
        connection.DefaultTimeout = WriteBusySeconds;
        Execute(connection, "PRAGMA busy_timeout = 250");
    }

    /// <summary>Opens or creates the file at <paramref name="path"/>; its folder must exist.</summary>
    public static PreferenceDatabase Open(string path) => Open(path, new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
    });

    /// <summary>
    /// Opens an existing file only to read it, taking no locks and making no side files: the way to read a
    /// save in a folder that cannot be written (a WAL journal needs its index file beside the save).
    /// </summary>
    public static PreferenceDatabase OpenReadOnly(string path) => Open(path, new SqliteConnectionStringBuilder
    {
        DataSource = new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = Path.GetFullPath(path), Query = "immutable=1" }.Uri.AbsoluteUri,
        Mode = SqliteOpenMode.ReadOnly,
    });

    private static PreferenceDatabase Open(string path, SqliteConnectionStringBuilder settings)
    {
        settings.Pooling = false;
        settings.DefaultTimeout = OpenBusySeconds;
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Until the checks pass, closing must not fold the journal into the file or delete it,
            // so a damaged file is kept as it was found; both checks also come before any write.
            CheckpointOnClose(connection, false);
            Execute(connection, $"PRAGMA busy_timeout = {OpenBusySeconds * 1000}");
            Execute(connection, "PRAGMA synchronous = FULL");
            CheckIntegrity(connection);
            // A write-protected file is only read: switching its journal or making its table would be writes.
            bool readOnly = raw.sqlite3_db_readonly(connection.Handle!, "main") == 1;
            EnsureTable(connection, readOnly);
            if (!readOnly) Execute(connection, "PRAGMA journal_mode = WAL");
            CheckpointOnClose(connection, true);
            return new PreferenceDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>True when the file could only be opened for reading (write-protected).</summary>
    public bool IsReadOnly => raw.sqlite3_db_readonly(connection.Handle!, "main") == 1;

    public List<KeyValuePair<string, PreferenceValue>> Load() => Load(null);

    /// <summary>
    /// Applies <paramref name="change"/> in one immediate transaction, which holds the write lock from its
    /// start, so the values it reads are the latest stored; answers every stored row as committed.
    /// </summary>
    public List<KeyValuePair<string, PreferenceValue>> Write(PreferenceChange change) => InTransaction(transaction =>
    {
        change.ApplyTo(this);
        return Load(transaction);
    });

    /// <summary>Writes every entry in one transaction.</summary>
    public void PutAll(IEnumerable<KeyValuePair<string, PreferenceValue>> entries) => InTransaction(_ =>
    {
        foreach (var (key, value) in entries) Put(key, value);
        return 0;
    });

    private T InTransaction<T>(Func<SqliteTransaction, T> work)
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        SetTransaction(transaction);
        try
        {
            var result = work(transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            SetTransaction(null);
        }
    }

    private void SetTransaction(SqliteTransaction? transaction)
    {
        get.Transaction = transaction;
        put.Transaction = transaction;
        delete.Transaction = transaction;
        clear.Transaction = transaction;
    }

    private List<KeyValuePair<string, PreferenceValue>> Load(SqliteTransaction? transaction)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        while (reader.Read()) rows.Add(new(reader.GetString(0), ValueOf(reader, 1)));
        return rows;
    }

    private static PreferenceValue ValueOf(SqliteDataReader reader, int typeColumn)
    {
        var kind = KindOf(reader.GetString(typeColumn));
        return kind == PreferenceKind.String
            ? PreferenceValue.Of(reader.GetString(typeColumn + 1))
            : new PreferenceValue(kind, reader.GetInt32(typeColumn + 1), "");
    }

    public bool TryGet(string key, out PreferenceValue value)
    {
        get.Parameters[0].Value = key;
        using var reader = get.ExecuteReader();
        bool found = reader.Read();
        value = found ? ValueOf(reader, 0) : default;
        return found;
    }

    public void Put(string key, PreferenceValue value)
    {
        put.Parameters[0].Value = key;
        put.Parameters[1].Value = TagOf(value.Kind);
        put.Parameters[2].Value = value.Kind == PreferenceKind.String ? value.Text : value.Bits;
        put.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    public void Clear() => clear.ExecuteNonQuery();

    /// <summary>Closes a file found damaged, leaving it and its journal untouched.</summary>
    public void Abandon()
    {
        CheckpointOnClose(connection, false);
        Dispose();
    }

    public void Dispose()
    {
        get.Dispose();
        put.Dispose();
        delete.Dispose();
        clear.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.CommandTimeout = WriteBusySeconds;
        foreach (var name in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }

    /// <summary>The file is not a usable preference file (as opposed to busy, unreachable or unwritable).</summary>
    public static bool IsDamage(Exception e) => e is DamagedPreferenceFileException
        || e is SqliteException { SqliteErrorCode: var code } && (code & 0xFF) is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>Another connection holds the file (SQLITE_BUSY, SQLITE_LOCKED): worth trying again later.</summary>
    public static bool IsBusy(Exception e) => e is SqliteException { SqliteErrorCode: var code } && (code & 0xFF) is SqliteBusy or SqliteLocked;

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var verdict = command.ExecuteScalar() as string;
        if (verdict != "ok")
            throw new DamagedPreferenceFileException($"integrity check: {verdict?.ReplaceLineEndings(" ")}");
    }

    private static void EnsureTable(SqliteConnection connection, bool readOnly)
    {
        // Immediate, so two processes creating a new file do not both create the table; a read-only file only reads.
        using var transaction = connection.BeginTransaction(deferred: readOnly);
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'";
        var existing = command.ExecuteScalar() as string;
        if (existing is null)
        {
            if (readOnly) throw new InvalidOperationException("a write-protected file without a preference table");
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            if ((long)command.ExecuteScalar()! != 0)
                throw new DamagedPreferenceFileException("a database without a preference table");
            command.CommandText = TableSql;
            command.ExecuteNonQuery();
        }
        else if (existing != TableSql)
        {
            throw new DamagedPreferenceFileException("a preference table of another layout");
        }
        transaction.Commit();
    }

    private static void CheckpointOnClose(SqliteConnection connection, bool enabled) =>
        raw.sqlite3_db_config(connection.Handle!, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string TagOf(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "int",
        PreferenceKind.Float => "float",
        _ => "string",
    };

    private static PreferenceKind KindOf(string tag) => tag switch
    {
        "int" => PreferenceKind.Int,
        "float" => PreferenceKind.Float,
        _ => PreferenceKind.String,
    };
}
