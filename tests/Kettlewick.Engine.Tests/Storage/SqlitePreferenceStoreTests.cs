/*
 * Checks that the SQLite preference store keeps what it is given: across closing and reopening, in
 * folders that do not exist yet, and with two stores open on the same file. xUnit builds a new
 * instance for each test, so every test works in its own temp folder and on its own database. The
 * stores send their warnings to one list, and Dispose fails the test if any are left in it, which
 * is why the tests rarely look at warnings themselves.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly string file;

    public SqlitePreferenceStoreTests() => file = folder.File("prefs.db");

    public void Dispose()
    {
        // Runs after the test body has disposed its stores, so a warning raised while one closes
        // counts as well.
        Assert.True(warnings.Count == 0, string.Join("\n", warnings));
        folder.Dispose();
    }

    [Fact]
    public void Values_types_and_deletions_survive_reopening()
    {
        using (var store = Open())
        {
            PreferenceSamples.WriteAll(store);
            // The second write changes the key's type: after reopening, GetInt has to fall back to
            // its default of -1 instead of finding the old 1.
            store.SetInt("retyped", 1);
            store.SetString("retyped", "text");
            store.SetInt("deleted", 1);
            store.DeleteKey("deleted");
        }

        using (var store = Open())
        {
            PreferenceSamples.AssertAll(store);
            Assert.Equal(-1, store.GetInt("retyped", -1));
            Assert.Equal("text", store.GetString("retyped"));
            Assert.False(store.HasKey("deleted"));
            store.DeleteAll();
        }

        using var emptied = Open();
        Assert.False(emptied.HasKey("i.one"));
        Assert.False(emptied.HasKey("retyped"));
    }

    [Fact]
    public void A_write_is_in_the_file_once_flushed()
    {
        using var writer = Open();
        for (var i = 0; i < 3; i++)
        {
            writer.SetInt("count", i);
            writer.SetString("name" + i, "v" + i);
            // The writer stays open while a second store reads the file, so the values must get
            // there by Flush and not by closing.
            Assert.True(writer.Flush(TimeSpan.FromSeconds(10)));
            using var reader = Open();
            Assert.Equal(i, reader.GetInt("count", -1));
            Assert.Equal("v" + i, reader.GetString("name" + i));
        }

        writer.DeleteKey("name0");
        writer.DeleteAll();
        // Written after DeleteAll in the same batch: if the order were not kept, the deletion
        // would take this value with it.
        writer.SetFloat("after", 0.5f);
        Assert.True(writer.Flush(TimeSpan.FromSeconds(10)));
        using var last = Open();
        Assert.False(last.HasKey("name0"));
        Assert.False(last.HasKey("count"));
        Assert.Equal(0.5f, last.GetFloat("after"));
    }

    [Fact]
    public void Unpaired_surrogates_read_the_same_before_and_after_reopening()
    {
        const string key = "lone\ud800";
        string before;
        using (var store = Open())
        {
            // Half a surrogate pair has no valid UTF-8 form, so the test compares with what the
            // store returned before closing, not with the literal.
            store.SetString(key, "x\udc00y");
            store.SetInt("pair\ud83c\udfae", 1);
            before = store.GetString(key, "absent");
        }

        using var reopened = Open();
        Assert.Equal(before, reopened.GetString(key, "absent"));
        Assert.Equal(1, reopened.GetInt("pair\ud83c\udfae"));
    }

    [Fact]
    public void Missing_folders_are_created()
    {
        var nested = Path.Combine(folder.Path, "a", "b", "prefs.db");
        using (var store = new SqlitePreferenceStore(nested, warnings.Add))
        {
            Assert.True(store.isPersistent);
            store.SetInt("k", 1);
        }
        using var reopened = new SqlitePreferenceStore(nested, warnings.Add);
        Assert.Equal(1, reopened.GetInt("k"));
    }

    [Fact]
    public void Two_stores_writing_the_same_file_at_once_lose_nothing()
    {
        const int writesPerStore = 400;
        using var first = Open();
        using var second = Open();
        var stores = new[] { first, second };
        // Each thread has keys of its own, s0.0 to s0.399 and s1.0 to s1.399, and both overwrite
        // "shared".
        var threads = stores.Select((store, s) => new Thread(() =>
        {
            for (var i = 0; i < writesPerStore; i++)
            {
                store.SetInt($"s{s}.{i}", i);
                store.SetString("shared", $"s{s}.{i}");
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.All(stores, s => Assert.True(s.Flush(TimeSpan.FromSeconds(10)) && s.isPersistent));
        using var check = Open();
        for (var s = 0; s < stores.Length; s++)
        {
            for (var i = 0; i < writesPerStore; i++) Assert.Equal(i, check.GetInt($"s{s}.{i}", -1));
        }
        // Either thread may finish last, but each one's writes keep their order, so only a final
        // value, s0.399 or s1.399, can remain.
        Assert.Contains(check.GetString("shared"), new[] { $"s0.{writesPerStore - 1}", $"s1.{writesPerStore - 1}" });
        // On a loaded machine one store may wait for the other past a write's patience: it says so and tries again.
        warnings.RemoveAll(w => w.Contains("in use by another program") || w.Contains("can be written again"));
    }

    private SqlitePreferenceStore Open() => new(file, warnings.Add);
}
