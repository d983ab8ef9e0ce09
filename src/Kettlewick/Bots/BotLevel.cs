namespace Kettlewick.Bots;

/// <summary>
/// A bot's own difficulty values, drawn from its level's ranges when it is made: the seconds it holds fire after
/// it first sights a combatant, its aim error (share of a half turn) and how fast that narrows per second it keeps
/// its target (and the largest turn of its snap aim when it starts aiming), its perception radius (units), how long a threat that hurt it is remembered, whether it hunts a
/// seen threat in the attack mode and whether it heals and backs off when hurt.
/// </summary>
public sealed record BotLevel(
    string name,
    float reaction,
    float snapError,
    float aimError,
    float aimNarrowing,
    float perceptionRadius,
    float threatMemory,
    bool attackMode,
    bool healWhenHurt)
{
    /// <summary>What the F4 overlay writes beside the bot's state: its level and its own values.</summary>
    public string label { get; } = string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{name}: reaction {reaction:F2} s, aim error {aimError:F3}");

    /// <summary>The aim error after <paramref name="keptSeconds"/> on the same target.</summary>
    public float AimErrorAfter(float keptSeconds) => aimError / (1f + aimNarrowing * keptSeconds);
}
