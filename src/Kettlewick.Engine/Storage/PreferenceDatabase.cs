using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kettlewick.Engine.Storage;

/// <summary>
/// The preference table in one SQLite file: WAL journal with synchronous=FULL, so every statement is
/// on disk when it returns. Throws <see cref="SqliteException"/> or
/// <see cref="DamagedPreferenceFileException"/>; recovery is the caller's job.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int BusyTimeoutMilliseconds = 5000;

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
    private readonly SqliteCommand put;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand clear;

    private PreferenceDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        put = Prepare("INSERT OR REPLACE INTO prefs (key, type, value) VALUES ($key, $type, $value)",
            "$key", "$type", "$value");
        delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        clear = Prepare("DELETE FROM prefs");
    }

    /// <summary>Opens or creates the file at <paramref name="path"/>; its folder must exist.</summary>
    public static PreferenceDatabase Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = BusyTimeoutMilliseconds / 1000,
        }.ToString());
        try
        {
            connection.Open();
            // Until the checks pass, closing must not fold the journal into the file or delete it,
            // so a damaged file is kept as it was found; both checks also come before any write.
            CheckpointOnClose(connection, false);
            Execute(connection, $"PRAGMA busy_timeout = {BusyTimeoutMilliseconds}");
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

    public List<KeyValuePair<string, PreferenceValue>> Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        while (reader.Read())
        {
            var kind = KindOf(reader.GetString(1));
            var value = kind == PreferenceKind.String
                ? PreferenceValue.Of(reader.GetString(2))
                : new PreferenceValue(kind, reader.GetInt32(2), "");
            rows.Add(new(reader.GetString(0), value));
        }
        return rows;
    }

    public void Put(string key, PreferenceValue value)
    {
        put.Parameters[0].Value = key;
        put.Parameters[1].Value = TagOf(value.Kind);
        put.Parameters[2].Value = value.Kind == PreferenceKind.String ? value.Text : value.Bits;
        put.ExecuteNonQuery();
    }

    /// <summary>Writes every entry in one transaction.</summary>
    public void PutAll(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        using var transaction = connection.BeginTransaction();
        put.Transaction = transaction;
        try
        {
            foreach (var (key, value) in entries) Put(key, value);
            transaction.Commit();
        }
        finally
        {
            put.Transaction = null;
        }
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
        put.Dispose();
        delete.Dispose();
        clear.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }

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
