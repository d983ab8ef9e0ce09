using Kettlewick.Core.Match;

namespace Kettlewick.Replays;

/// <summary>
/// Follows a recorded or replayed match frame by frame for its <see cref="ReplayOutcome"/>: the human player's place
/// when it dies (or 1 as the last one standing), its kills, and the match's length, all fixed when the match is
/// over. Recording and replay call it alike, before each frame for the one before, so both judge the same frames.
/// </summary>
public sealed class ReplayJudge
{
    private double seconds;
    private int kills;
    private int? place;
    private ReplayOutcome? over;

    public ReplayOutcome Outcome => over ?? new ReplayOutcome(place, kills, Math.Round(seconds, 3));

    public void Observe(float dt)
    {
        if (over is not null) return;
        seconds += dt;
        var registry = GlobalVariables.Instance;
        var human = registry != null ? registry.currentPlayer : null;
        if (registry == null || human == null) return;
        kills = human.kills;
        if (place is null && !human.Alive()) place = registry.alive_players.Count + 1;
        if (!registry.IsGameOver()) return;
        if (place is null && registry.alive_players.Count == 1) place = 1;
        over = Outcome;
    }
}
