/*
 * Runs the same expectations against the in-memory store and the SQLite store. Each theory
 * receives a kind from Stores, and Open turns it into a store behind the common interface, so a
 * new implementation needs an entry in both places. The SQLite store uses a file in a folder
 * belonging to the test, which lets a second Open within one test see what the first one saved.
 * Dispose then requires that no warning was raised.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>Behaviour every store shares, run against each implementation.</summary>
public sealed class PreferenceStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public static TheoryData<string> Stores => ["memory", "sqlite"];

    public void Dispose()
    {
        Assert.Empty(warnings);
        folder.Dispose();
    }

    [Theory, MemberData(nameof(Stores))]
    public void Values_round_trip_exactly(string kind)
    {
        using var store = Open(kind);
        PreferenceSamples.WriteAll(store);
        PreferenceSamples.AssertAll(store);
    }

    [Theory, MemberData(nameof(Stores))]
    public void Reading_with_another_type_answers_the_default(string kind)
    {
        using var store = Open(kind);
        store.SetInt("int", 3);
        store.SetFloat("float", 2.5f);
        // Looks like a number, yet GetInt must answer its default: the stored type counts, not
        // whether the text could be parsed.
        store.SetString("string", "12");

        Assert.Equal(-1f, store.GetFloat("int", -1f));
        Assert.Equal("d", store.GetString("int", "d"));
        Assert.Equal(-1, store.GetInt("float", -1));
        Assert.Equal("d", store.GetString("float", "d"));
        Assert.Equal(-1, store.GetInt("string", -1));
        Assert.Equal(-1f, store.GetFloat("string", -1f));

        // A key holds one value of one type, so writing text replaces the integer instead of
        // standing beside it.
        store.SetString("int", "now text");
        Assert.Equal(-1, store.GetInt("int", -1));
        Assert.Equal("now text", store.GetString("int"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Missing_keys_answer_the_default(string kind)
    {
        using var store = Open(kind);
        Assert.Equal(0, store.GetInt("none"));
        Assert.Equal(0f, store.GetFloat("none"));
        Assert.Equal("", store.GetString("none"));
        Assert.Equal(9, store.GetInt("none", 9));
        Assert.False(store.HasKey("none"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void DeleteKey_removes_one_key_and_DeleteAll_every_key(string kind)
    {
        using var store = Open(kind);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");
        Assert.True(store.HasKey("a") && store.HasKey("b") && store.HasKey("c"));

        store.DeleteKey("b");
        // Deleting a key that was never set must pass quietly and leave the others alone.
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("b"));
        Assert.Equal(-1f, store.GetFloat("b", -1f));
        Assert.Equal(1, store.GetInt("a"));

        store.DeleteAll();
        Assert.False(store.HasKey("a"));
        Assert.False(store.HasKey("c"));
        store.SetInt("a", 5);
        Assert.Equal(5, store.GetInt("a"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Null_key_reads_as_absent_and_is_ignored_by_writes(string kind)
    {
        using var store = Open(kind);
        // Sets the empty key first to prove that null is not treated as empty: it must still read
        // 5 at the end, neither overwritten by 9 nor deleted.
        store.SetInt("", 5);
        store.SetInt(null!, 9);
        store.SetString(null!, "x");
        store.DeleteKey(null!);

        Assert.False(store.HasKey(null!));
        Assert.Equal(4, store.GetInt(null!, 4));
        Assert.Equal("d", store.GetString(null!, "d"));
        Assert.Equal(5, store.GetInt(""));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Null_string_value_is_stored_as_empty(string kind)
    {
        using var store = Open(kind);
        store.SetString("k", null!);
        // HasKey separates a stored empty string from a missing key, and the default "d" must not
        // come back.
        Assert.True(store.HasKey("k"));
        Assert.Equal("", store.GetString("k", "d"));
    }

    /// <summary>Additions count from the stored value (a negative or non-integer one as 0) and stay within range; a change
    /// that would take a count below 0 is refused whole.</summary>
    [Theory, MemberData(nameof(Stores))]
    public void Integer_edits_are_one_change_counted_from_the_stored_values(string kind)
    {
        // Money is 5 + 30 = 35. Chest held text, which counts as 0, and gains 1 twice. Level is
        // set to 4. Big would pass int.MaxValue and stops there. Negative counts as 0 and gains 1.
        var expected = (35, 2, 4, int.MaxValue, 1);
        using (var store = Open(kind))
        {
            store.SetInt("Money", 5);
            store.SetString("Chest", "text");
            store.SetInt("Big", int.MaxValue - 1);
            store.SetInt("Negative", -4);
            // Two edits of Chest in one call build on each other, and the edit with a null key is
            // skipped without failing the change.
            Assert.True(store.Change([IntEdit.Add("Money", 30), IntEdit.Add("Chest", 1), IntEdit.Add("Chest", 1), IntEdit.Set("Level", 4), IntEdit.Add(null!, 9)]));
            Assert.True(store.Change([IntEdit.Add("Big", 5), IntEdit.Add("Negative", 1)]));
            // Chest would go from 2 to -1, so the whole change is refused and Money stays at 35
            // instead of reaching 135.
            Assert.False(store.Change([IntEdit.Add("Money", 100), IntEdit.Add("Chest", -3)]));
            Assert.Equal(expected, Read(store));
            // The memory store has no file to reopen, so its check ends here; the SQLite store is
            // closed and read again from disk.
            if (kind == "memory") return;
        }
        using var reopened = Open(kind);
        Assert.Equal(expected, Read(reopened));

        static (int, int, int, int, int) Read(IPreferenceStore s) =>
            (s.GetInt("Money"), s.GetInt("Chest"), s.GetInt("Level"), s.GetInt("Big"), s.GetInt("Negative"));
    }

    private IPreferenceStore Open(string kind) => kind == "memory"
        ? new MemoryPreferenceStore()
        : new SqlitePreferenceStore(folder.File("prefs.db"), warnings.Add);
}
