namespace Kettlewick.Testing;

/// <summary>A headless engine bound to the test's thread, with the console log muted.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly EngineInstance Engine;

    protected EngineTest(int seed = 1)
    {
        Engine = EngineInstance.Create(seed);
        Engine.Log.WriteToConsole = false;
    }

    /// <summary>Runs frames of one physics step each.</summary>
    protected void Frames(int count, float seconds = 0.02f)
    {
        for (int i = 0; i < count; i++) Engine.Tick(seconds);
    }

    protected bool Logged(LogLevel level, string fragment) => Engine.Log.Contains(level, fragment);

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
