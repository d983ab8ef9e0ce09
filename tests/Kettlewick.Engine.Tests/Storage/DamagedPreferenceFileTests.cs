/*
 * Tests what a preference store does when its file turns out to be damaged, either on opening or
 * during a later write. Each test breaks the file at one fixed path, opens a store there and
 * checks three things: the warnings it collected, the copy set aside under a numbered ".damaged"
 * name, and the replacement's content. Reopening without a further warning shows that the
 * replacement is itself a sound file.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

public sealed class DamagedPreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly string file;

    public DamagedPreferenceFileTests() => file = folder.File("prefs.db");

    public void Dispose() => folder.Dispose();

    [Theory, MemberData(nameof(DamagedFiles.Kinds), MemberType = typeof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_replaced_by_an_empty_store(string kind)
    {
        DamagedFiles.Write(kind, file);
        // Read before the store opens, since opening replaces the file; the copy set aside must
        // match it byte for byte.
        var original = File.ReadAllBytes(file);

        using (var store = Open())
        {
            var warning = Assert.Single(warnings);
            Assert.Contains("damaged", warning);
            Assert.Contains(file + ".damaged-1", warning);
            Assert.Equal(original, File.ReadAllBytes(file + ".damaged-1"));
            Assert.True(store.isPersistent);
            // "k" is a key in the foreign prefs table and "key1" one in the corrupt and truncated
            // files, so neither may leak into the new store.
            Assert.False(store.HasKey("k"));
            Assert.False(store.HasKey("key1"));
            store.SetInt("k", 7);
        }

        using var reopened = Open();
        Assert.Single(warnings);
        Assert.Equal(7, reopened.GetInt("k"));
    }

    [Fact]
    public void Each_damaged_file_gets_its_own_name()
    {
        DamagedFiles.Write("not a database", file);
        Open().Dispose();
        // Overwrites the replacement store made by the first opening, so the same path is damaged
        // a second time and the number must advance to 2.
        DamagedFiles.Write("not a database", file);
        Open().Dispose();

        Assert.Equal(2, warnings.Count);
        Assert.Contains(file + ".damaged-2", warnings[1]);
        Assert.True(File.Exists(file + ".damaged-1"));
        Assert.True(File.Exists(file + ".damaged-2"));
    }

    [Fact]
    public void The_journal_of_a_damaged_file_is_kept_with_it()
    {
        DamagedFiles.Write("not a database", file);
        // The cast wraps at 256, giving 5000 bytes in a repeating pattern that shows whether the
        // journal was moved unchanged.
        var journal = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(file + "-wal", journal);

        using var store = Open();

        Assert.Single(warnings);
        Assert.Equal(journal, File.ReadAllBytes(file + ".damaged-1-wal"));
        Assert.True(store.isPersistent);
    }

    [Fact]
    public void Damage_found_by_a_later_write_keeps_every_current_value()
    {
        using var store = Open();
        store.SetInt("before", 1);
        store.SetString("text", "kept");
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        // Another writer changes the file, so the store has to read it again on its next write.
        DamagedFiles.Execute(file, "INSERT INTO prefs VALUES ('other', 'int', 2)");
        // A SQLite file starts with a 100-byte header; zeroing it while the store is open makes
        // the file unreadable as a database.
        using (var stream = new FileStream(file, FileMode.Open)) stream.Write(new byte[100]);

        store.SetInt("after", 3);
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));

        var warning = Assert.Single(warnings);
        Assert.Contains("damaged", warning);
        Assert.True(File.Exists(file + ".damaged-1"));
        Assert.True(File.Exists(file + ".damaged-1-wal"), "recent commits live in the journal");
        Assert.True(store.isPersistent);
        // Closed here so that the reopened store reads a finished file. The using declaration
        // disposes it again at the end, so a second Dispose must be harmless.
        store.Dispose();
        using var reopened = Open();
        Assert.Single(warnings);
        Assert.Equal(1, reopened.GetInt("before"));
        Assert.Equal("kept", reopened.GetString("text"));
        Assert.Equal(3, reopened.GetInt("after"));
    }

    private SqlitePreferenceStore Open() => new(file, warnings.Add);
}
