namespace Kettlewick.Engine.Timing;

/// <summary>Application-wide settings and requests of the current engine.</summary>
public static class Application
{
    public static event Action? quitting
    {
        add => EngineInstance.Current.Quitting += value;
        remove => EngineInstance.Current.Quitting -= value;
    }

    /// <summary>Frames per second the game asks for, the top of the player's cap; 0 or less asks for none.</summary>
    public static int targetFrameRate
    {
        get => EngineInstance.Current.TargetFrameRate;
        set => EngineInstance.Current.TargetFrameRate = value;
    }

    /// <summary>The player's frame-rate cap (<see cref="FrameRatePolicy"/>).</summary>
    public static int frameRateCap
    {
        get => EngineInstance.Current.FrameRateCap;
        set => EngineInstance.Current.FrameRateCap = value;
    }

    public static bool isPlaying => true;

    public static bool isHeadless => EngineInstance.Current.IsHeadless;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => EngineInstance.Current.QuitRequested = true;

    /// <summary>Hands a link (a web or mail address) to the host, which opens it with the desktop's handler.</summary>
    public static void OpenURL(string url) => EngineInstance.Current.OpenUrl(url);

    public static string persistentDataPath => EngineInstance.Current.PersistentDataPath;
}
