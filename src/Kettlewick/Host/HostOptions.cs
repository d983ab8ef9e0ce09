namespace Kettlewick;

/// <summary>What the command line asked for.</summary>
public sealed record HostOptions
{
    public HostCommand Command { get; init; } = HostCommand.Play;
    public string? Scene { get; init; }
    public int? Seed { get; init; }
    public string? ScreenshotFile { get; init; }
    public float ScreenshotAt { get; init; } = 1f;
    public float? QuitAfter { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string? PrefsFile { get; init; }
    public int? FrameRate { get; init; }
    public float SimulateSeconds { get; init; } = 60f;

    /// <summary>Another data folder than the one beside the program (not a command-line option: tests use it).</summary>
    public string? DataFolder { get; init; }
}
