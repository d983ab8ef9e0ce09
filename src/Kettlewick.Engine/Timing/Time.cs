namespace Kettlewick.Engine.Timing;

/// <summary>Game time of the current engine. Inside FixedUpdate, <see cref="deltaTime"/> is the fixed step.</summary>
public static class Time
{
    private static EngineClock Clock => EngineInstance.Current.Clock;

    public static float deltaTime => Clock.inFixedStep ? Clock.fixedDeltaTime : Clock.deltaTime;

    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;

    public static float fixedDeltaTime
    {
        get => Clock.fixedDeltaTime;
        set => Clock.fixedDeltaTime = Math.Max(0.0001f, value);
    }

    public static float maximumDeltaTime
    {
        get => Clock.maximumDeltaTime;
        set => Clock.maximumDeltaTime = Math.Max(Clock.fixedDeltaTime, value);
    }

    public static float time => (float)(Clock.inFixedStep ? Clock.fixedTimeAsDouble : Clock.timeAsDouble);

    public static double timeAsDouble => Clock.inFixedStep ? Clock.fixedTimeAsDouble : Clock.timeAsDouble;

    public static float fixedTime => (float)Clock.fixedTimeAsDouble;

    public static float unscaledTime => (float)Clock.unscaledTimeAsDouble;

    /// <summary>Seconds the host has run this engine: wall time in a window, virtual time headless.</summary>
    public static float realtimeSinceStartup => (float)Clock.realtimeSinceStartup;

    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = Math.Max(0f, value);
    }

    public static int frameCount => Clock.frameCount;

    public static bool inFixedTimeStep => Clock.inFixedStep;
}
