using System.Globalization;

namespace Kettlewick.Simulation;

/// <summary>The bot that spent the largest share of its living time judged stuck.</summary>
public readonly record struct StuckShare(string Bot, double Share)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Share * 100:F1}% ({Bot})");

    /// <summary>Of the bots that lived at least <see cref="MatchTally.ShortestLifeForStuckShare"/>: a few seconds say nothing.</summary>
    public static StuckShare? Worst(MatchRecord record)
    {
        StuckShare? worst = null;
        foreach (var c in record.Combatants)
        {
            if (c.Kind != CombatantRecord.Bot || c.SecondsAlive < MatchTally.ShortestLifeForStuckShare) continue;
            if (worst is null || c.StuckShare > worst.Value.Share) worst = new StuckShare(c.Name, c.StuckShare);
        }
        return worst;
    }

    public static string Text(StuckShare? share) => share?.ToString() ?? "-";
}

/// <summary>The output line of one match of a batch.</summary>
public static class MatchLine
{
    public static string Of(int number, MatchRecord r) => string.Create(CultureInfo.InvariantCulture,
        $"match {number} seed {r.Seed}: {Clock(r.Seconds)} ({r.Seconds:F1} s){(r.TimedOut ? " timed out" : "")}, human place {Place(r)}, survivor {Survivor(r)}, kills {r.Kills}, loot {r.TotalLoot}, worst stuck {StuckShare.Text(StuckShare.Worst(r))}");

    private static string Place(MatchRecord r) => r.Human?.Place?.ToString(CultureInfo.InvariantCulture) ?? "none (alive)";

    private static string Survivor(MatchRecord r) => r.AliveAtEnd switch
    {
        0 => "none",
        1 => r.Winner ?? "none",
        _ => $"none ({r.AliveAtEnd} alive)",
    };

    public static string Clock(double seconds)
    {
        int whole = (int)Math.Round(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:D2}");
    }
}
