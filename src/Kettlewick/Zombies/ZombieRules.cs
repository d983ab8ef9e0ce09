namespace Kettlewick.Zombies;

/// <summary>The rules every zombie follows, read from the zombie data file.</summary>
public sealed record ZombieRules
{
    /// <summary>Squared distance to the victim within which a zombie stays in striking reach.</summary>
    [DataRange(0.001, 10000, "square units")]
    public float reachSquared { get; init; }

    /// <summary>A victim farther than this along x or along z is given up.</summary>
    [DataRange(0.001, 10000, "units")]
    public float giveUpDistance { get; init; }

    /// <summary>Seconds before the hand-attack animation may play again after a strike in reach.</summary>
    [DataRange(0, 3600, "s")]
    public float attackAnimationPause { get; init; }
}
