namespace Kettlewick.Engine.Timing;

/// <summary>The per-engine game clock, advanced by the frame loop from the host's frame time.</summary>
internal sealed class EngineClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Timers fall due this close to their time, so float frame steps do not skip a frame.</summary>
    public const double TimeTolerance = 1e-5;

    public double timeAsDouble;
    public double fixedTimeAsDouble;
    public double unscaledTimeAsDouble;
    public double realtimeSinceStartup;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float fixedDeltaTime = DefaultFixedDeltaTime;
    public float maximumDeltaTime = 0.3333333f;
    public float timeScale = 1f;
    public int frameCount;
    public bool inFixedStep;
    public double fixedAccumulator;
}
