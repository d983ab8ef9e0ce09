using Kettlewick.Engine.Ads;

namespace Kettlewick.Host;

/// <summary>What the command line asked for.</summary>
public sealed record HostOptions
{
    public const float MatchSecondsDefault = 30f * 60f;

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

    /// <summary>Where <c>play</c> writes one CSV line per frame.</summary>
    public string? FrameTimesFile { get; init; }
    public float SimulateSeconds { get; init; } = 60f;
    public AdFill Ads { get; init; } = AdFill.Fill;
    public string? SoundsFolder { get; init; }

    /// <summary>The bots' level for a simulated run (one of <c>BotDifficulty.Names</c>); none: the stored choice.</summary>
    public string? Difficulty { get; init; }

    /// <summary>Whether <c>--seconds</c> was given; without it a match may last <see cref="MatchSecondsDefault"/>.</summary>
    public bool SecondsGiven { get; init; }

    /// <summary>The longest a whole match may last.</summary>
    public float MatchSecondsLimit => SecondsGiven ? SimulateSeconds : MatchSecondsDefault;

    /// <summary>Whole matches to play one after another; none for a single run of <see cref="SimulateSeconds"/>.</summary>
    public int? Matches { get; init; }

    /// <summary>The autopilot plays the human player's character.</summary>
    public bool Autopilot { get; init; }

    /// <summary>Touch mode for the whole run: the on-screen sticks show from the start.</summary>
    public bool Touch { get; init; }

    /// <summary>Exactly these seeds, one match each, in order (<c>--seed-range A..B</c>): one shard of a larger batch.</summary>
    public SeedRange? SeedRange { get; init; }

    /// <summary>Worlds played at once, one per thread; none: one per core.</summary>
    public int? Jobs { get; init; }

    /// <summary>The JSON report to write (simulate), or the merged report (report).</summary>
    public string? ReportFile { get; init; }

    /// <summary>A folder to draw the report's charts into.</summary>
    public string? PlotsFolder { get; init; }

    /// <summary>No progress bar and no match lines: the summary only.</summary>
    public bool Quiet { get; init; }

    /// <summary>The reports that <c>report</c> merges.</summary>
    public IReadOnlyList<string> ReportInputs { get; init; } = [];

    /// <summary>Record the match played (<c>play --record</c>) into this file.</summary>
    public string? RecordFile { get; init; }

    /// <summary>Play this recorded match again (<c>play</c> in the window, <c>simulate</c> headless).</summary>
    public string? ReplayFile { get; init; }

    /// <summary>Say whether the headless replay ends as recorded.</summary>
    public bool Verify { get; init; }

    /// <summary>Whether this run plays a batch of whole matches.</summary>
    public bool PlaysBatch => Matches is not null || SeedRange is not null;

    /// <summary>Another data folder than the one beside the program (not a command-line option: tests use it).</summary>
    public string? DataFolder { get; init; }
}
