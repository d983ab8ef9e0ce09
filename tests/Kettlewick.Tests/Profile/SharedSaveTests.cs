/*
 * Checks that progress survives two games sharing one save file, and that the player is told when
 * it cannot be saved. The first test opens two SQLite stores on the same file and switches between
 * two engines with Bind, because PlayerPrefs and UserProfile act on the engine that is bound. The
 * second swaps in a store whose problem text the test sets by hand and watches the notice follow
 * it.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Profile;

public sealed class SharedSaveTests : GameTest
{
    /// <summary>
    /// Time limit given to each Flush; the tests require Flush to return true, so later steps can
    /// rely on the file being up to date.
    /// </summary>
    private static readonly TimeSpan Written = TimeSpan.FromSeconds(10);
    private readonly TempFolder folder = new();

    public override void Dispose()
    {
        // The base cleans up first, because the engine's store works on a database inside the
        // folder that is deleted next.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Two_games_on_one_save_both_count_their_payouts_and_experience_credits()
    {
        var file = folder.File("prefs.db");
        // A message from either store fails the test at once, so a trouble with the shared file
        // cannot pass unnoticed.
        Engine.Prefs = new SqlitePreferenceStore(file, message => Assert.Fail(message));
        using var other = EngineInstance.Create(2);
        other.Prefs = new SqlitePreferenceStore(file, message => Assert.Fail(message));

        // Both games read the save before either pays, as two started together do.
        foreach (var game in new[] { Engine, other })
        {
            game.Bind();
            UserProfile.Get().Pay(new MatchPayout(2650, 1, 20, 3, true));
            Assert.True(((SqlitePreferenceStore)game.Prefs).Flush(Written));
        }
        // The second game is still bound from the loop. The two payouts left 20 + 20 = 40 pending,
        // and crediting 30 of them leaves 10.
        Assert.True(UserProfile.Get().CreditNeedExp(30));
        Assert.True(((SqlitePreferenceStore)other.Prefs).Flush(Written));
        // The first game still sees its own 20 pending; the file has only 10 left, so its credit is not written.
        Engine.Bind();
        UserProfile.Get().CreditNeedExp(20);
        Assert.True(((SqlitePreferenceStore)Engine.Prefs).Flush(Written));

        // Both payouts are in the sums, for example 2 x 2650 = 5300 coins. Experience is 30 and
        // not 50, because the first game's credit of 20 exceeded the 10 still pending.
        Assert.Equal((5300, 2, 2, 6, 2, 10, 30), (PlayerPrefs.GetInt("Money"), PlayerPrefs.GetInt("Chest"), PlayerPrefs.GetInt("NumGames"),
            PlayerPrefs.GetInt("NumKills"), PlayerPrefs.GetInt("NumWins"), PlayerPrefs.GetInt("NeedAddExperience"), PlayerPrefs.GetInt("Experience")));
    }

    [Fact]
    public void The_save_notice_shows_why_progress_is_not_kept_while_it_is_so()
    {
        var store = new ProblemStore();
        Engine.Prefs = store;
        var notice = SaveNotice.Create(UiFactory.CreateCanvas("Canvas", 1).transform, new Vector2(0.5f), Vector2.Zero);
        Frames(1);
        Assert.False(notice.backing!.enabled);

        store.savingProblem = "Progress not saved yet: the disk is full. Trying again.";
        // The notice may take some frames to pick up a change in the store, so the test gives it
        // 30 before looking.
        Frames(30);
        Assert.Equal((true, store.savingProblem), (notice.backing.enabled, notice.label!.text));

        store.savingProblem = null;
        Frames(30);
        Assert.Equal((false, ""), (notice.backing.enabled, notice.label.text));
    }

    /// <summary>
    /// Passes each read and write on to a memory store, so the game works as usual while the test
    /// alone decides what savingProblem says.
    /// </summary>
    private sealed class ProblemStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();
        public string? savingProblem { get; set; }
        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public float GetFloat(string key, float defaultValue = 0) => inner.GetFloat(key, defaultValue);
        public void SetFloat(string key, float value) => inner.SetFloat(key, value);
        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
        public void SetString(string key, string value) => inner.SetString(key, value);
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void DeleteAll() => inner.DeleteAll();
        public void Save() => inner.Save();
        public void Dispose() => inner.Dispose();
    }
}
