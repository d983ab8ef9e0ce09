namespace Kettlewick.Zombies;

/// <summary>The zombie data file: the zombie template's own settings (spawners draw new ones per zombie) and the shared rules.</summary>
public sealed record ZombieTemplateData
{
    public float lookRadius { get; init; } = 20f;
    public float damage { get; init; } = 5f;
    public float cooldownAttackMax { get; init; } = 1f;
    public float initTime { get; init; } = 1f;
    public ZombieRules rules { get; init; } = ZombieRules.Default;

    public string? Problem() =>
        !(lookRadius > 0f) ? "lookRadius must be above 0"
        : !(damage >= 0f) ? "damage must not be below 0"
        : !(cooldownAttackMax >= 0f) ? "cooldownAttackMax must not be below 0"
        : !float.IsFinite(initTime) ? "initTime must be a number"
        : rules is null ? "rules are missing"
        : rules.Problem();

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
