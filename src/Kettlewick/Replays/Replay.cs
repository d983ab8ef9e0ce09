using Kettlewick.Engine.Inputs;

namespace Kettlewick.Replays;

/// <summary>
/// One recorded match: what it was played with (build, data, seed, window size, ads mode, autopilot, difficulty and
/// the stored loadout: character, upgrade levels, name), the player's input and frame time of every frame from the
/// match's start, and how it ended for the human player.
/// </summary>
public sealed record Replay
{
    public string Version { get; init; } = "";
    public string Build { get; init; } = "";
    public string Data { get; init; } = "";
    public int Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Ads { get; init; } = "fill";
    public bool Autopilot { get; init; }
    public string Difficulty { get; init; } = "normal";

    /// <summary>The stored values that shape the match, by key.</summary>
    public IReadOnlyDictionary<string, string> Loadout { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<ReplayFrame> Frames { get; init; } = [];
    public ReplayOutcome Outcome { get; init; } = new(null, 0, 0);
}

/// <summary>A frame: how long it took and what the host read.</summary>
public sealed record ReplayFrame(float Dt, InputFrame Input);

/// <summary>How the match ended for the human player: place (none while alive), kills, and the match's length
/// (simulated seconds until it was over, or until the recording ended).</summary>
public sealed record ReplayOutcome(int? Place, int Kills, double Seconds)
{
    public override string ToString() => FormattableString.Invariant($"place {(Place is { } p ? p.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none (alive)")}, kills {Kills}, length {Seconds:F2} s");
}
