/*
 * Runs the scene loop from start to finish and checks when each scene change falls, when the
 * loading screen shows and what a match leaves in the profile. Timed steps stop just before and
 * just after an expected change, so a change that comes too early fails as well as one that comes
 * too late. One test keeps its profile in a SQLite file to prove that the rewards reach the disk.
 */
using Kettlewick.Core.Match;
using Kettlewick.Engine.Storage;
using Kettlewick.Menu;
using Kettlewick.Profile;
using Kettlewick.Results;
using Kettlewick.SceneLoading;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Loop;

/// <summary>The whole loop without a window: start-up, menu, fight, a match to its end, home, the menu again.</summary>
public class SceneFlowTests : LoopTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the Guid gives each one its own file.
    /// </summary>
    private readonly string prefsFile = Path.Combine(Path.GetTempPath(), $"kettlewick-loop-{Guid.NewGuid():N}.db");

    public override void Dispose()
    {
        base.Dispose();
        // The trailing star also takes in files that SQLite may keep beside the database, such as
        // -wal and -shm. A test that made no file matches nothing here.
        foreach (var file in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(prefsFile) + "*")) File.Delete(file);
    }

    [Fact]
    public void Start_up_menu_fight_match_result_home_and_back_in_the_menu_with_the_coins_and_chest_stored()
    {
        // The store is replaced before the first scene loads, so the first-start grant is written
        // to the file too.
        Engine.Prefs = new SqlitePreferenceStore(prefsFile, _ => { });
        SceneManager.LoadScene(GameScenes.Startup);
        // After 52 frames start-up is still showing and 6 frames later the menu is there, which
        // places the change between 1.04 and 1.16 s.
        RunFor(1.04f);
        Assert.Equal("Startup", ActiveScene);
        Assert.True(LoadingView.instance!.isShowing);
        RunFor(0.12f);
        Assert.Equal(MenuScene.Name, ActiveScene);
        Assert.False(LoadingView.instance.isShowing);
        Assert.Equal(1, SceneLoader.Get()!._currentLoadedScene);
        Assert.Equal(3, UserProfile.Get().GetNumChest());

        Press(KeyCode.Return);
        Assert.True(LoadingView.instance.isShowing, "the loading screen shows at once");
        RunFor(2.0f);
        Assert.Equal(MenuScene.Name, ActiveScene);
        RunFor(0.12f);
        Assert.Equal(MatchScene.Name, ActiveScene);
        float bar = LoadingView.instance.progress;
        // A full player list is not enough: the build counts as done when the engine has also
        // finished releasing the starts.
        int buildFrames = RunUntil(() => GlobalVariables.Instance is { } r && r.GetPlayers().Count == 32 && !Engine.StartsReleasing, 2f, "the staged build");
        Assert.True(buildFrames >= 6, $"the island is built over {buildFrames} frames");
        Assert.True(LoadingView.instance.progress > bar);
        Frames(2);
        Assert.True(LoadingView.instance.isShowing, "the first frames after the build are behind the loading screen");
        Frames(StagedSceneBuild.SettleFrames);
        Assert.False(LoadingView.instance.isShowing);

        var registry = GlobalVariables.Instance!;
        var screen = (GameOverView)registry.hud!.gameOverPopup!;
        registry.DebugKillAll();
        Assert.True(registry.GameOver);
        Assert.True(screen.gameObject.activeSelf);
        Assert.Equal("1", screen.rankText!.text);
        RunFor(2.5f);
        screen.OnGoHome();
        RunFor(0.12f);
        // The reward is booked while the match scene is still active, before the trip home unloads
        // it.
        Assert.True(screen.isPaid);
        Assert.Equal(MatchScene.Name, ActiveScene);
        RunFor(1.2f);
        Assert.Equal(MenuScene.Name, ActiveScene);
        RunFor(1.2f);

        // The menu had granted 3 chests, so 4 means that the match added one.
        Assert.Equal((2500, 4, 20, 0), (UserProfile.Get().GetMoney(), UserProfile.Get().GetNumChest(), UserProfile.Get().Experience, UserProfile.Get().GetNeedExp()));
        Engine.Prefs = new MemoryPreferenceStore();
        // A second store on the same file reads what was written there, not what the first one may
        // hold in memory.
        using var reopened = new SqlitePreferenceStore(prefsFile, _ => { });
        Assert.Equal((2500, 4, 20, 1, 1), (reopened.GetInt("Money"), reopened.GetInt("Chest"), reopened.GetInt("Experience"), reopened.GetInt("NumGames"), reopened.GetInt("NumWins")));
    }

    [Fact]
    public void Play_again_reloads_the_match_at_once_and_the_loader_still_records_the_match()
    {
        SceneManager.LoadScene(GameScenes.Startup);
        RunFor(1.2f);
        MainMenu.Get()!.LoadGame();
        RunUntil(() => GlobalVariables.Instance is { } r && r.GetPlayers().Count == 32, 4f, "the match");
        var registry = GlobalVariables.Instance!;
        // The player dies while the other 31 live, hence rank 32.
        registry.currentPlayer!.health!.ApplyDamage(1e9f, null);
        var screen = (GameOverView)registry.hud!.gameOverPopup!;
        Assert.Equal(32.ToString(), screen.rankText!.text);

        screen.OnPlayAgainButtonClick();
        Frames(1);
        Assert.Equal(MatchScene.Name, ActiveScene);
        Assert.NotSame(registry, GlobalVariables.Instance);
        Assert.Equal(2, SceneLoader.Get()!._currentLoadedScene);
        // Taking off the 3 first-start chests leaves the one that this match paid.
        Assert.Equal((950, 1, 1), (UserProfile.Get().GetMoney(), PlayerPrefs.GetInt("NumDeaths"), UserProfile.Get().GetNumChest() - 3));
    }

    [Fact]
    public void A_scene_opened_directly_is_built_in_its_load_frame()
    {
        // No loading screen is up here, so the build is not spread over frames: the island exists
        // after one, with no "Scene Build" object.
        SceneManager.LoadScene(MatchScene.Name);
        Frames(1);
        Assert.NotNull(GameObject.Find("Island"));
        Assert.NotNull(GlobalVariables.Instance);
        Assert.Null(GameObject.Find("Scene Build"));
    }
}
