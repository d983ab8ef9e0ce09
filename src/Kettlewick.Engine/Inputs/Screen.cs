namespace Kettlewick.Engine.Inputs;

/// <summary>The size of the window (or the virtual screen when headless) in pixels.</summary>
public static class Screen
{
    public static int width => (int)EngineInstance.Current.Input.screenSize.X;
    public static int height => (int)EngineInstance.Current.Input.screenSize.Y;

    /// <summary>Whether the window covers the screen; setting it asks the host to switch.</summary>
    public static bool fullScreen
    {
        get => EngineInstance.Current.FullScreen;
        set => EngineInstance.Current.FullScreen = value;
    }
}
