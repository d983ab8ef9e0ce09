namespace Kettlewick.Engine.Inputs;

/// <summary>The system's mouse pointer over the window.</summary>
public static class Cursor
{
    /// <summary>Whether the system arrow shows over the window; the host follows it.</summary>
    public static bool visible
    {
        get => EngineInstance.Current.CursorVisible;
        set => EngineInstance.Current.CursorVisible = value;
    }
}
