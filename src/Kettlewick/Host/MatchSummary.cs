/*
 * Folds the outcomes of a batch into one line, which MatchSimulator writes after its last match,
 * with medians taken from MatchSpeed.
 */
using System.Globalization;

namespace Kettlewick.Host;

/// <summary>The closing line over all simulated matches.</summary>
public static class MatchSummary
{
    public static string Line(IReadOnlyList<MatchOutcome> outcomes)
    {
        // Min, Max and outcomes[0] below would throw on an empty list.
        if (outcomes.Count == 0) return "no matches";
        var kills = outcomes.Aggregate(default(KillCounts), (sum, o) => sum + o.Kills);
        double median = MatchSpeed.Median(outcomes.Select(o => o.Seconds));
        // Matches that left the human without a place are skipped, so the median covers placed
        // matches only.
        var places = outcomes.Where(o => o.HumanPlace is not null).Select(o => (double)o.HumanPlace!.Value).ToList();
        // MaxBy yields null when no match has a rated bot.
        var worst = outcomes.Select(o => o.WorstStuck).Where(s => s is not null).MaxBy(s => s!.Value.Share);
        // Equality covers bot name and share, so a repeated value names the earliest match.
        int worstMatch = worst is null ? 0 : outcomes.First(o => o.WorstStuck == worst).Number;
        // Zone and zombie deaths count in the total: 6 bot kills of 10 deaths give 60%.
        double botShare = kills.Total > 0 ? (double)kills.Bot / kills.Total : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"{outcomes.Count} matches at {outcomes[0].Level}: median length {MatchOutcome.Clock(median)} (shortest {MatchOutcome.Clock(outcomes.Min(o => o.Seconds))}, longest {MatchOutcome.Clock(outcomes.Max(o => o.Seconds))}), "
            + $"{outcomes.Count(o => o.TimedOut)} timed out, human place median {(places.Count > 0 ? MatchSpeed.Median(places).ToString("F1", CultureInfo.InvariantCulture) : "-")}, "
            + $"human wins {outcomes.Count(o => o.HumanPlace == 1)}, kills {kills} (bots {botShare * 100:F0}%), loot {outcomes.Sum(o => o.LootTaken)}, "
            + $"worst stuck {MatchOutcome.Stuck(worst)}{(worst is null ? "" : $" in match {worstMatch}")}");
    }
}
