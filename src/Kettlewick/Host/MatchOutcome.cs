using System.Globalization;

namespace Kettlewick.Host;

/// <summary>Deaths of the combatants that are not zombies, by what killed them.</summary>
public readonly record struct KillCounts(int Bot, int Human, int Zombie, int Zone)
{
    public int Total => Bot + Human + Zombie + Zone;

    public static KillCounts operator +(KillCounts a, KillCounts b) =>
        new(a.Bot + b.Bot, a.Human + b.Human, a.Zombie + b.Zombie, a.Zone + b.Zone);

    public override string ToString() => $"bot {Bot} human {Human} zombie {Zombie} zone {Zone}";
}

/// <summary>The bot that spent the largest share of its living time judged stuck.</summary>
public readonly record struct StuckShare(string Bot, double Share)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Share * 100:F1}% ({Bot})");
}

/// <summary>How one whole headless match went; every figure comes from the simulation, so a seed always gives the same outcome.</summary>
public sealed record MatchOutcome(
    int Number,
    int Seed,
    double Seconds,
    bool TimedOut,
    int? HumanPlace,
    string Survivor,
    KillCounts Kills,
    int LootTaken,
    StuckShare? WorstStuck,
    string Level)
{
    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"match {Number} seed {Seed}: {Clock(Seconds)} ({Seconds:F1} s){(TimedOut ? " timed out" : "")}, human place {Place}, survivor {Survivor}, kills {Kills}, loot {LootTaken}, worst stuck {Stuck(WorstStuck)}");

    private string Place => HumanPlace?.ToString(CultureInfo.InvariantCulture) ?? "none (alive)";

    public static string Clock(double seconds)
    {
        int whole = (int)Math.Round(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:D2}");
    }

    public static string Stuck(StuckShare? share) => share?.ToString() ?? "-";
}
