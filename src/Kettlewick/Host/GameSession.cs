using System.Runtime.ExceptionServices;
using Kettlewick.Autoplay;
using Kettlewick.Bots;
using Kettlewick.Content;
using Kettlewick.Core.Control;
using Kettlewick.Engine.Ads;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;
using Kettlewick.Scenes;

namespace Kettlewick.Host;

/// <summary>An engine with the game's scenes registered and the first scene loaded.</summary>
public sealed class GameSession : IDisposable
{
    public const string LogFileName = "kettlewick.log";

    private GameSession(EngineInstance engine)
    {
        Engine = engine;
        StopSignals.Process.Follow(engine);
    }

    public EngineInstance Engine { get; }

    /// <summary>
    /// Makes the engine, reads and checks the data files and queues the start scene; null (after a message) when
    /// the scene is unknown or a data file is bad.
    /// </summary>
    /// <param name="meanwhile">work of the calling thread that needs nothing of the engine (opening the window),
    /// done while another thread reads the data files; it has been done whatever the answer</param>
    public static GameSession? Start(HostOptions options, bool headless, Action? meanwhile = null)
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
        if (!OpenSaveAndLog(options, prefsFile, engine))
        {
            engine.Dispose();
            return null;
        }
        PlayerSettings.Apply();
        if (options.Touch) TouchMode.Current.Lock();
        HouseAds.Current.fill = options.Ads;
        if (options.Difficulty is { } level) BotDifficulty.Current = level;
        if (!headless) engine.UrlOpener = DesktopLinks.Open;
        if (options.DataFolder is { } data) DataFiles.Folder = data;
        ContentLooks.Current = new DrawnLooks();
        List<string> problems;
        try
        {
            problems = meanwhile is null ? GameContent.LoadAll() : LoadAllBeside(engine, meanwhile);
        }
        catch
        {
            engine.Dispose();
            throw;
        }
        if (problems.Count > 0)
        {
            foreach (var problem in problems) Console.Error.WriteLine($"kettlewick: {problem}");
            engine.Dispose();
            return null;
        }
        GameScenes.Register();
        SceneManager.sceneLoaded += (loaded, _) => Debug.Log($"Scene {loaded.buildIndex} '{loaded.name}' loaded");
        if (options.Autopilot) SceneManager.sceneLoaded += (_, _) => Autopilot.TakeOver();
        // A windowed autopilot run goes on from the menu and the result screen by itself, match after match.
        if (options.Autopilot && !headless) SceneManager.sceneLoaded += (_, _) => AutopilotRounds.Place();
        SceneManager.LoadScene(scene.Value);
        return new GameSession(engine);
    }

    // The data files read on a thread of their own, bound to the engine, while the calling thread does the other work.
    private static List<string> LoadAllBeside(EngineInstance engine, Action meanwhile)
    {
        List<string>? problems = null;
        ExceptionDispatchInfo? failed = null;
        var reader = new Thread(() =>
        {
            engine.Bind();
            try
            {
                problems = GameContent.LoadAll();
            }
            catch (Exception ex)
            {
                failed = ExceptionDispatchInfo.Capture(ex);
            }
        }) { IsBackground = true, Name = "Data files" };
        reader.Start();
        try
        {
            meanwhile();
        }
        finally
        {
            reader.Join();
        }
        failed?.Throw();
        return problems!;
    }

    /// <summary>
    /// The save store and the log beside it, wherever that is. Whole simulated matches and replays keep their save data in memory
    /// unless told otherwise, so that a seed replays alike. A file named with --prefs that cannot be used at all is a
    /// mistake (one line, false); the default file falls back to memory with a warning.
    /// </summary>
    private static bool OpenSaveAndLog(HostOptions options, string prefsFile, EngineInstance engine)
    {
        string log = Path.Combine(Path.GetDirectoryName(prefsFile)!, LogFileName);
        if (options.PrefsFile is null && (options.PlaysBatch || options.ReplayFile is not null))
        {
            engine.Log.OpenFile(log);
            engine.Prefs = new MemoryPreferenceStore();
            return true;
        }
        var opening = new List<string>();
        bool opened = false;
        var store = new SqlitePreferenceStore(prefsFile, message =>
        {
            if (Volatile.Read(ref opened)) engine.Log.Write(LogLevel.Warning, message);
            else lock (opening) opening.Add(message);
        });
        if (options.PrefsFile is not null && store.unusableReason is { } reason)
        {
            Console.Error.WriteLine($"kettlewick: --prefs: {reason}");
            store.Dispose();
            return false;
        }
        engine.Prefs = store;
        engine.Log.OpenFile(log);
        lock (opening)
        {
            foreach (var message in opening) engine.Log.Write(LogLevel.Warning, message);
            Volatile.Write(ref opened, true);
        }
        return true;
    }

    /// <summary>Ends the engine: a result screen that has not paid pays, the store writes what it holds.</summary>
    public void Dispose()
    {
        Engine.Dispose();
        StopSignals.Process.Forget(Engine);
    }
}
