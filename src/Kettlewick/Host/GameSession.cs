namespace Kettlewick;

/// <summary>An engine with the game's scenes registered and the first scene loaded.</summary>
public sealed class GameSession : IDisposable
{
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
        engine.Log.OpenFile(Path.Combine(engine.PersistentDataPath, "kettlewick.log"));
        engine.Prefs = new SqlitePreferenceStore(options.PrefsFile ?? PreferencePaths.DefaultFile(), Debug.LogWarning);
        ContentLooks.Current = new DrawnLooks();
        try
        {
            GameContent.Load();
        }
        catch (CatalogException ex)
        {
            Console.Error.WriteLine($"kettlewick: {ex.Message}");
            engine.Dispose();
            return null;
        }
        GameScenes.Register();
        SceneManager.LoadScene(scene.Value);
        return new GameSession(engine);
    }

    public void Dispose() => Engine.Dispose();
}
