namespace Kettlewick.Replays;

/// <summary>Plays a replay's frames back in place of what the host reads: the recorded input and frame times.</summary>
public sealed class ReplayPlayer(Replay replay) : IFrameFeed
{
    private readonly ReplayJudge judge = new();
    private int next;

    public bool Finished => next >= replay.Frames.Count;

    /// <summary>How the replayed match ended, judged over the same frames as the recording.</summary>
    public ReplayOutcome Outcome => judge.Outcome;

    public float Feed(InputState input, float seconds)
    {
        if (Finished) return seconds;
        if (next > 0) judge.Observe(replay.Frames[next - 1].Dt);
        var frame = replay.Frames[next++];
        input.Apply(frame.Input);
        return frame.Dt;
    }
}
