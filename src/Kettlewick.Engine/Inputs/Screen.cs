namespace Kettlewick.Engine.Inputs;

/// <summary>The size of the window (or the virtual screen when headless) in pixels.</summary>
public static class Screen
{
    public static int width => (int)EngineInstance.Current.Input.screenSize.X;
    public static int height => (int)EngineInstance.Current.Input.screenSize.Y;
}
