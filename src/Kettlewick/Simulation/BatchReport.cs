namespace Kettlewick.Simulation;

/// <summary>
/// What <c>simulate --report</c> writes: the command line, the build and data it ran with, one record per match in
/// seed order, and apart from them the wall-clock figures of each process that played them (one, or one per
/// merged shard).
/// </summary>
public sealed record BatchReport
{
    public IReadOnlyList<string> CommandLine { get; init; } = [];
    public string Version { get; init; } = "";
    public string Build { get; init; } = "";
    public string Data { get; init; } = "";
    public IReadOnlyList<MatchRecord> Matches { get; init; } = [];
    public IReadOnlyList<RunTiming> Timing { get; init; } = [];
}

/// <summary>One process's wall-clock figures: threads, wall and processor seconds, and each match's.</summary>
public sealed record RunTiming(int Jobs, double WallSeconds, double CpuSeconds, IReadOnlyList<MatchTiming> Matches);

public sealed record MatchTiming(int Seed, double StartUpSeconds, double SimulatedSeconds, double SteppingSeconds);
