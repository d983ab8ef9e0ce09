/*
 * Tests stores that share a file with another store or find it locked by a foreign connection. A
 * change shows in the store's own view at once, while reaching the file may take longer; Flush
 * waits for that and tells whether it happened in time. The tests therefore flush before they
 * compare stores or reopen the file. Lock plays the other program, and the collected warnings and
 * savingProblem show what the user would be told.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>One save file shared with another game or held by another program.</summary>
public sealed class SharedFileTests : IDisposable
{
    /// <summary>
    /// Upper limit for waits that are expected to succeed; a healthy run ends sooner, so its size
    /// matters only on failure.
    /// </summary>
    private static readonly TimeSpan Written = TimeSpan.FromSeconds(10);
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly string file;

    public SharedFileTests() => file = folder.File("prefs.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Payouts_of_two_stores_on_one_file_both_count_and_each_view_follows_the_file()
    {
        const int payouts = 50;
        using var first = Open();
        using var second = Open();
        var stores = new[] { first, second };
        // Gives each store its own thread, so the additions of both compete for the same two
        // counters.
        var threads = stores.Select(store => new Thread(() =>
        {
            for (var i = 0; i < payouts; i++)
                store.Change([IntEdit.Add("Money", 100), IntEdit.Add("NumGames", 1)]);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.All(stores, s => Assert.True(s.Flush(Written)));

        // The last store to write saw every earlier payout of both.
        Assert.Contains(stores, s => s.GetInt("NumGames") == 2 * payouts);
        // Makes the first store write again, which brings its view up to date with the other's
        // payouts: 100 payouts of 100, less 50, leave 9950.
        first.Change([IntEdit.Add("Money", -50)]);
        Assert.True(first.Flush(Written));
        Assert.Equal(2 * payouts * 100 - 50, first.GetInt("Money"));
        using var reopened = Open();
        Assert.Equal((2 * payouts * 100 - 50, 2 * payouts), (reopened.GetInt("Money"), reopened.GetInt("NumGames")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_purchase_the_file_cannot_cover_any_more_is_not_written_and_the_view_drops_it()
    {
        using var first = Open();
        first.SetInt("Money", 100);
        Assert.True(first.Flush(Written));
        using var second = Open();

        // Spends all 100 in the file, while the first store has not yet written again and so has
        // had no reason to notice.
        Assert.True(second.Change([IntEdit.Add("Money", -100), IntEdit.Set("Hero_PURCHASED", 1)]));
        Assert.True(second.Flush(Written));
        // Accepted against the first store's view, where 100 covers 80. When it is written the
        // file holds 0, so the edit is dropped whole, the Ninja flag included, and the view takes
        // over the file's values.
        Assert.True(first.Change([IntEdit.Add("Money", -80), IntEdit.Set("Ninja_PURCHASED", 1)]));
        Assert.True(first.Flush(Written));

        Assert.Equal((0, 1, 0), (first.GetInt("Money"), first.GetInt("Hero_PURCHASED"), first.GetInt("Ninja_PURCHASED")));
    }

    [Fact]
    public void A_file_locked_for_a_while_costs_the_caller_nothing_and_is_written_once_free()
    {
        using var store = Open();
        store.SetInt("Money", 10);
        Assert.True(store.Flush(Written));

        var clock = Stopwatch.StartNew();
        using (var locker = Lock())
        {
            for (var i = 0; i < 5; i++) store.Change([IntEdit.Add("Money", 100)]);
            // A write waiting on the lock would hold the caller for the store's busy wait (seconds); under load a
            // free caller still needs a few hundred milliseconds at worst.
            Assert.True(clock.ElapsedMilliseconds < 1000, $"changes took {clock.ElapsedMilliseconds} ms");
            // The view already counts 10 + 5 * 100, although none of the five additions can reach
            // the file yet.
            Assert.Equal(510, store.GetInt("Money"));
            // Flush must give up at its time limit and return false while the lock is held.
            Assert.False(store.Flush(TimeSpan.FromSeconds(1)));
            // The problem may be reported later than the failed flush, so the test waits for it
            // instead of checking once.
            Assert.True(SpinWait.SpinUntil(() => store.savingProblem is not null, Written));
            Assert.Contains("in use by another program", store.savingProblem);
        }

        Assert.True(store.Flush(Written));
        Assert.Null(store.savingProblem);
        Assert.True(store.isPersistent);
        using var reopened = Open();
        Assert.Equal(510, reopened.GetInt("Money"));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void Closing_while_the_file_stays_locked_reports_what_was_not_kept()
    {
        // Declared without using because Dispose is the call under test and has to run while the
        // lock is still held.
        var store = Open();
        using (Lock())
        {
            store.Change([IntEdit.Add("Money", 2650), IntEdit.Add("Chest", 1)]);
            store.SetString("USER_NAME", "Ann");
            store.Dispose();
        }

        var report = warnings[^1];
        // Additions are reported as signed amounts and set strings in quotes, so the report tells
        // what would have to be restored.
        Assert.Contains("not kept: Money +2650, Chest +1; USER_NAME = \"Ann\"", report);
        using var reopened = Open();
        Assert.False(reopened.HasKey("Money"));
    }

    /// <summary>Another program's exclusive transaction on the file, held until disposed.</summary>
    private SqliteConnection Lock()
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // EXCLUSIVE takes the lock at once, where a plain BEGIN would wait for the first
        // statement. Disposing the connection ends the transaction and frees the file.
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }

    private SqlitePreferenceStore Open() => new(file, message =>
    {
        lock (warnings) warnings.Add(message);
    });
}
