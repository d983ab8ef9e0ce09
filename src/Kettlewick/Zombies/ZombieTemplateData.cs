namespace Kettlewick.Zombies;

/// <summary>The zombie data file: the zombie template's own settings (spawners draw new ones per zombie) and the shared rules.</summary>
public sealed record ZombieTemplateData
{
    [DataRange(0.001, 1000, "units")]
    public float lookRadius { get; init; }
    [DataRange(0, 100000, "hit points a strike")]
    public float damage { get; init; }
    [DataRange(0, 3600, "s between strikes")]
    public float cooldownAttackMax { get; init; }
    [DataRange(0, 3600, "s")]
    public float initTime { get; init; }
    public ZombieRules rules { get; init; } = new();

    /// <summary>Sets these values on a zombie's logic.</summary>
    public void ApplyTo(ZombieLogic logic)
    {
        logic.LookRadius = lookRadius;
        logic.damage = damage;
        logic.cooldownAttackMax = cooldownAttackMax;
        logic.initTime = initTime;
        logic.rules = rules;
    }
}
