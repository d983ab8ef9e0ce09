namespace Kettlewick.Zombies;

/// <summary>The rules every zombie follows, read from the zombie data file.</summary>
public sealed record ZombieRules
{
    public static readonly ZombieRules Default = new();

    /// <summary>Squared distance to the victim within which a zombie stays in striking reach.</summary>
    public float reachSquared { get; init; } = 2f;

    /// <summary>A victim farther than this along x or along z is given up.</summary>
    public float giveUpDistance { get; init; } = 20f;

    /// <summary>Seconds before the hand-attack animation may play again after a strike in reach.</summary>
    public float attackAnimationPause { get; init; } = 2f;

    public string? Problem() =>
        !(reachSquared > 0f) ? "rules.reachSquared must be above 0"
        : !(giveUpDistance > 0f) ? "rules.giveUpDistance must be above 0"
        : !(attackAnimationPause >= 0f) ? "rules.attackAnimationPause must not be below 0"
        : null;
}
