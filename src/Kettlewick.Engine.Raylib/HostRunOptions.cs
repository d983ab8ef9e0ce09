namespace Kettlewick.Engine.Raylib;

/// <summary>Scripted runs: a screenshot at a moment and an automatic end, in seconds of real time since the run began.</summary>
public sealed record HostRunOptions
{
    public string? screenshotPath { get; init; }
    public double screenshotAtSeconds { get; init; }

    /// <summary>Ends the run after this long; 0 or less runs until the window closes or the game quits.</summary>
    public double quitAfterSeconds { get; init; }
}
