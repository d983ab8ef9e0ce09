/*
 * Condenses a batch's match records into labelled text rows. An empty batch gives a single row;
 * otherwise kills, human places and bots' stuck time are gathered first, then formatted together
 * with figures taken straight from the records.
 */
using System.Globalization;

namespace Kettlewick.Simulation;

/// <summary>The figures over all matches of a batch, as rows of a table; the same for the same records.</summary>
public static class MatchSummary
{
    public static IReadOnlyList<(string Figure, string Value)> Rows(IReadOnlyList<MatchRecord> records)
    {
        // Min and Max below would throw on an empty sequence.
        if (records.Count == 0) return [("matches", "0")];
        var kills = records.Aggregate(default(KillCounts), (sum, r) => sum + r.Kills);
        // A human still alive at the end without winning has no place and drops out of the median.
        var places = records.Select(r => r.Human?.Place).Where(p => p is not null).Select(p => (double)p!.Value).ToList();
        // Numbered before filtering, so the number stays the match's position in the list, from 1.
        var shares = records.Select((r, i) => (Share: StuckShare.Worst(r), Match: i + 1)).Where(w => w.Share is not null).ToList();
        var worst = shares.Count > 0 ? shares.MaxBy(w => w.Share!.Value.Share) : default;
        var bots = records.SelectMany(r => r.Combatants).Where(c => c.Kind == CombatantRecord.Bot && c.SecondsAlive >= MatchTally.ShortestLifeForStuckShare).ToList();
        // Weighted by time lived: 100 s at 0.10 and 300 s at 0.02 give 16/400, or 4%; no bots give
        // 0.
        double stuck = bots.Sum(c => c.SecondsAlive * c.StuckShare) / Math.Max(1e-9, bots.Sum(c => c.SecondsAlive));
        double botShare = kills.Total > 0 ? (double)kills.Bot / kills.Total : 0;
        return
        [
            ("matches", Text($"{records.Count} ({records.Count(r => r.TimedOut)} timed out)")),
            ("bots' level", string.Join(", ", records.Select(r => r.Difficulty).Distinct())),
            ("median length", Text($"{MatchLine.Clock(MatchSpeed.Median(records.Select(r => r.Seconds)))} (shortest {MatchLine.Clock(records.Min(r => r.Seconds))}, longest {MatchLine.Clock(records.Max(r => r.Seconds))})")),
            ("human median place", places.Count > 0 ? MatchSpeed.Median(places).ToString("F1", CultureInfo.InvariantCulture) : "-"),
            ("human wins", Text($"{records.Count(r => r.Human?.Place == 1)}")),
            ("kills by cause", Text($"{kills} (bots {botShare * 100:F0}%)")),
            ("loot taken", Text($"{records.Sum(r => r.TotalLoot)}")),
            ("stuck share of bots' time", Text($"{stuck * 100:F1}%")),
            ("worst stuck", worst.Share is null ? "-" : Text($"{worst.Share} in match {worst.Match}")),
        ];
    }

    /// <summary>
    /// Taking a FormattableString leaves the interpolation unformatted until the culture is applied
    /// here.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
