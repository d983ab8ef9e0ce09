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
        store.SetString("string", "12");

        Assert.Equal(-1f, store.GetFloat("int", -1f));
        Assert.Equal("d", store.GetString("int", "d"));
        Assert.Equal(-1, store.GetInt("float", -1));
        Assert.Equal("d", store.GetString("float", "d"));
        Assert.Equal(-1, store.GetInt("string", -1));
        Assert.Equal(-1f, store.GetFloat("string", -1f));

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
        Assert.True(store.HasKey("k"));
        Assert.Equal("", store.GetString("k", "d"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Several_integers_are_written_as_one_change(string kind)
    {
        using (var store = Open(kind))
        {
            store.SetInt("Money", 5);
            store.SetInts([new("Money", 35), new("Chest", 2), new(null!, 9)]);
            Assert.Equal((35, 2), (store.GetInt("Money"), store.GetInt("Chest")));
            if (kind == "memory") return;
        }
        using var reopened = Open(kind);
        Assert.Equal((35, 2), (reopened.GetInt("Money"), reopened.GetInt("Chest")));
    }

    private IPreferenceStore Open(string kind) => kind == "memory"
        ? new MemoryPreferenceStore()
        : new SqlitePreferenceStore(folder.File("prefs.db"), warnings.Add);
}
