namespace Kettlewick.Engine.Timing;

/// <summary>Application-wide settings and requests of the current engine.</summary>
public static class Application
{
    public static event Action? quitting
    {
        add => EngineInstance.Current.Quitting += value;
        remove => EngineInstance.Current.Quitting -= value;
    }

    /// <summary>Frames per second the host aims for; 0 or less means uncapped.</summary>
    public static int targetFrameRate
    {
        get => EngineInstance.Current.TargetFrameRate;
        set => EngineInstance.Current.TargetFrameRate = value;
    }

    public static bool isPlaying => true;

    public static bool isHeadless => EngineInstance.Current.IsHeadless;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => EngineInstance.Current.QuitRequested = true;

    /// <summary>Hands a link (a web or mail address) to the host, which opens it with the desktop's handler.</summary>
    public static void OpenURL(string url) => EngineInstance.Current.OpenUrl(url);

    public static string persistentDataPath => EngineInstance.Current.PersistentDataPath;
}
