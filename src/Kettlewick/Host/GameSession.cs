using Kettlewick.Autoplay;
using Kettlewick.Bots;
using Kettlewick.Content;
using Kettlewick.Engine.Ads;
using Kettlewick.Engine.Storage;
using Kettlewick.Scenes;

namespace Kettlewick.Host;

/// <summary>An engine with the game's scenes registered and the first scene loaded.</summary>
public sealed class GameSession : IDisposable
{
    public const string LogFileName = "kettlewick.log";

    private GameSession(EngineInstance engine) => Engine = engine;

    public EngineInstance Engine { get; }

    /// <summary>
    /// Makes the engine, reads and checks the data files and queues the start scene; null (after a message) when
    /// the scene is unknown or a data file is bad.
    /// </summary>
    public static GameSession? Start(HostOptions options, bool headless)
    {
        int? scene = GameScenes.Resolve(options.Scene);
        if (scene is null)
        {
            Console.Error.WriteLine($"kettlewick: unknown scene '{options.Scene}'; known scenes: {GameScenes.Names}");
            return null;
        }
        var engine = EngineInstance.Create(options.Seed ?? Environment.TickCount, headless);
        engine.Input.screenSize = new Vector2(options.Width, options.Height);
        string prefsFile = Path.GetFullPath(options.PrefsFile ?? PreferencePaths.DefaultFile());
        // The log lies beside the save data, wherever that is.
        engine.Log.OpenFile(Path.Combine(Path.GetDirectoryName(prefsFile)!, LogFileName));
        // Whole simulated matches and replays keep their save data in memory unless told otherwise, so that a seed replays alike.
        engine.Prefs = options.PrefsFile is null && (options.PlaysBatch || options.ReplayFile is not null)
            ? new MemoryPreferenceStore()
            : new SqlitePreferenceStore(prefsFile, Debug.LogWarning);
        HouseAds.Current.fill = options.Ads;
        if (options.Difficulty is { } level) BotDifficulty.Current = level;
        if (!headless) engine.UrlOpener = DesktopLinks.Open;
        if (options.DataFolder is { } data) DataFiles.Folder = data;
        ContentLooks.Current = new DrawnLooks();
        var problems = GameContent.LoadAll();
        if (problems.Count > 0)
        {
            foreach (var problem in problems) Console.Error.WriteLine($"kettlewick: {problem}");
            engine.Dispose();
            return null;
        }
        GameScenes.Register();
        SceneManager.sceneLoaded += (loaded, _) => Debug.Log($"Scene {loaded.buildIndex} '{loaded.name}' loaded");
        if (options.Autopilot) SceneManager.sceneLoaded += (_, _) => Autopilot.TakeOver();
        SceneManager.LoadScene(scene.Value);
        return new GameSession(engine);
    }

    public void Dispose() => Engine.Dispose();
}
