using System.Text.Json.Serialization;

namespace Kettlewick.Simulation;

/// <summary>Deaths of the combatants that are not zombies, by what killed them.</summary>
public readonly record struct KillCounts(int Bot, int Human, int Zombie, int Zone)
{
    [JsonIgnore]
    public int Total => Bot + Human + Zombie + Zone;

    public static KillCounts operator +(KillCounts a, KillCounts b) =>
        new(a.Bot + b.Bot, a.Human + b.Human, a.Zombie + b.Zombie, a.Zone + b.Zone);

    public override string ToString() => $"bot {Bot} human {Human} zombie {Zombie} zone {Zone}";
}
