/*
 * Produces files that a preference store cannot use as they are, one for each name in Kinds. Write
 * picks the recipe: plain text, a valid database with the wrong content, or a real store's file
 * that is then overwritten or cut short. The last two need a file of many pages, which
 * WriteManyValues supplies and closes before the bytes are touched.
 */
using Microsoft.Data.Sqlite;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>Writes preference files that are broken in the ways a disk or a user breaks them.</summary>
internal static class DamagedFiles
{
    /// <summary>
    /// The byte offsets below fall on page boundaries only while this equals the page size of the
    /// files the store creates.
    /// </summary>
    private const int PageSize = 4096;

    public static TheoryData<string> Kinds =>
        ["not a database", "other database", "other prefs table", "corrupt pages", "truncated"];

    public static void Write(string kind, string path)
    {
        switch (kind)
        {
            case "not a database":
                File.WriteAllText(path, string.Concat(Enumerable.Repeat("volume=0.8\n", 500)));
                break;
            case "other database":
                Execute(path, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1)");
                break;
            case "other prefs table":
                // Has the expected table name but two columns, while rows of the store's own table
                // take three values.
                Execute(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('k', 'v')");
                break;
            case "corrupt pages":
                WriteManyValues(path);
                using (var stream = new FileStream(path, FileMode.Open))
                {
                    // Skips two pages and overwrites the next three, bytes 8192 to 20479, so the
                    // file's header stays intact and the damage lies deeper.
                    stream.Position = 2 * PageSize;
                    stream.Write(Enumerable.Repeat((byte)0x5A, 3 * PageSize).ToArray());
                }
                break;
            case "truncated":
                WriteManyValues(path);
                using (var stream = new FileStream(path, FileMode.Open)) stream.SetLength(3 * PageSize);
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>Runs SQL on the file over a plain connection that is closed at once.</summary>
    public static void Execute(string path, string sql)
    {
        // A pooled connection could keep the file open after disposal and disturb tests that then
        // edit it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void WriteManyValues(string path)
    {
        using var store = new SqlitePreferenceStore(path, message => throw new InvalidOperationException(message));
        // 200 values of 300 characters make 60,000 characters, well beyond the five pages that the
        // damage needs.
        for (var i = 0; i < 200; i++) store.SetString($"key{i}", new string((char)('a' + i % 26), 300));
    }
}
