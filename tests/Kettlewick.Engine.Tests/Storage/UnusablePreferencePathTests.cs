/*
 * Checks that the preference store goes on working in memory when its path cannot be used or
 * written, with isPersistent false and a single warning that values will not be kept. One theory
 * tries paths built by PathFor. The other two tests first write a normal save, open it again under
 * WriteProtection, and finally reopen it unprotected to see that the old values are still there.
 * The protection has to end before that last step and before the temp folder is deleted.
 */
using System.Runtime.Versioning;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

public sealed class UnusablePreferencePathTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Names, not paths: the data is static, while the temp folder belongs to one test instance, so
    /// PathFor builds the path inside the test.
    /// </summary>
    public static TheoryData<string> Paths => ["under a file", "a folder", "in /proc", "empty"];

    public void Dispose() => folder.Dispose();

    [Theory, MemberData(nameof(Paths))]
    public void An_unusable_path_leaves_a_working_store_in_memory_with_one_warning(string kind)
    {
        var warnings = new List<string>();
        using var store = new SqlitePreferenceStore(PathFor(kind), warnings.Add);

        var warning = Assert.Single(warnings);
        Assert.Contains("will not be kept", warning);
        Assert.False(store.isPersistent);
        store.SetInt("k", 4);
        store.SetString("s", "v");
        store.DeleteKey("s");
        Assert.Equal(4, store.GetInt("k"));
        Assert.False(store.HasKey("s"));
        // Still the one warning from opening: the writes and the deletion since then must not add
        // another.
        Assert.Single(warnings);
    }

    /// <summary>The store writes its files in WAL mode; a file another tool wrote keeps the rollback journal.</summary>
    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData("WAL")]
    [InlineData("DELETE")]
    public void A_write_protected_file_is_read_but_not_written(string journal)
    {
        var file = folder.File("prefs.db");
        // Preparing the save must go without trouble, so any warning here fails the test at once.
        using (var store = new SqlitePreferenceStore(file, message => Assert.Fail(message))) store.SetInt("volume", 7);
        // Without pooling, disposing the connection really closes the file, so no idle connection
        // holds it when the store opens it next.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The journal mode WAL is recorded in the database file, so it is still in force when
            // the protected file is opened.
            command.CommandText = $"PRAGMA journal_mode = {journal}";
            command.ExecuteNonQuery();
        }
        var warnings = new List<string>();

        // The store is disposed first and the protection after it, so even closing the store
        // happens while the file is unwritable.
        using (new WriteProtection(file))
        using (var store = new SqlitePreferenceStore(file, warnings.Add))
        {
            Assert.Contains("will not be kept", Assert.Single(warnings));
            Assert.False(store.isPersistent);
            Assert.Equal(7, store.GetInt("volume"));
            store.SetInt("volume", 8);
            Assert.Equal(8, store.GetInt("volume"));
        }

        using var reopened = new SqlitePreferenceStore(file, warnings.Add);
        // The 7 shows that the 8 stayed in memory, and the unchanged warning count shows that the
        // file opens normally again.
        Assert.Equal(7, reopened.GetInt("volume"));
        Assert.Single(warnings);
    }

    /// <summary>SQLite cannot make the journal's side files there, so the save is read as it stands.</summary>
    [Fact, UnsupportedOSPlatform("windows")]
    public void A_save_in_a_read_only_folder_is_read_and_not_written()
    {
        // A subfolder is used so that the protection falls on it and not on the temp folder
        // itself.
        var saves = Directory.CreateDirectory(folder.File("saves")).FullName;
        var file = Path.Combine(saves, "prefs.db");
        using (var store = new SqlitePreferenceStore(file, message => Assert.Fail(message)))
        {
            store.SetInt("Money", 120);
            store.SetString("USER_NAME", "Ann");
        }
        var warnings = new List<string>();

        using (new WriteProtection(saves))
        using (var store = new SqlitePreferenceStore(file, warnings.Add))
        {
            Assert.Equal((120, "Ann"), (store.GetInt("Money"), store.GetString("USER_NAME")));
            Assert.False(store.isPersistent);
            Assert.Contains("will not be kept", store.savingProblem);
            Assert.Contains("will not be kept", Assert.Single(warnings));
            store.SetInt("Money", 5);
            Assert.Equal(5, store.GetInt("Money"));
        }

        using var reopened = new SqlitePreferenceStore(file, warnings.Add);
        Assert.Equal(120, reopened.GetInt("Money"));
        Assert.Single(warnings);
    }

    private string PathFor(string kind)
    {
        switch (kind)
        {
            case "under a file":
                // A plain file stands where a parent folder is needed, so "sub" cannot be created.
                File.WriteAllText(folder.File("blocker"), "");
                return Path.Combine(folder.File("blocker"), "sub", "prefs.db");
            case "a folder":
                // The folder takes the database's own name.
                Directory.CreateDirectory(folder.File("prefs.db"));
                return folder.File("prefs.db");
            case "in /proc":
                return "/proc/kettlewick-prefs/prefs.db";
            case "empty":
                return "";
            default:
                throw new ArgumentException(kind);
        }
    }
}
