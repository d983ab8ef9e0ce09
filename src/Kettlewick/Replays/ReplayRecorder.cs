using Kettlewick.Bots;
using Kettlewick.Host;

namespace Kettlewick.Replays;

/// <summary>
/// Records a match as it is played: what it was started with, then each frame's input and time as the host read
/// them. Made once the session has started (its save open, its data read), before the first frame.
/// </summary>
public sealed class ReplayRecorder(HostOptions options) : IFrameFeed
{
    private readonly List<ReplayFrame> frames = new();
    private readonly ReplayJudge judge = new();
    private readonly Dictionary<string, string> loadout = Loadout.Read();
    private float lastDt;

    public bool Finished => false;

    public float Feed(InputState input, float seconds)
    {
        if (frames.Count > 0) judge.Observe(lastDt);
        frames.Add(new ReplayFrame(seconds, input.Capture()));
        lastDt = seconds;
        return seconds;
    }

    public Replay Finish() => new()
    {
        Version = BuildInfo.Version,
        Build = BuildInfo.Build,
        Data = BuildInfo.Data(),
        Seed = EngineInstance.Current.Seed,
        Width = options.Width,
        Height = options.Height,
        Ads = CommandLine.AdsName(options.Ads),
        Autopilot = options.Autopilot,
        Difficulty = BotDifficulty.Current,
        Loadout = loadout,
        Frames = frames.ToArray(),
        Outcome = judge.Outcome,
    };
}
