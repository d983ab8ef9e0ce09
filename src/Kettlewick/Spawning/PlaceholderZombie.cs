namespace Kettlewick;

/// <summary>Stands in for the zombie logic on the zombie template until the real one exists: it keeps the drawn settings and stays idle.</summary>
public class PlaceholderZombie : Behaviour, IZombieLogic, IZombieTuning
{
    public float LookRadius { get; set; } = 20f;

    public float damage { get; set; } = 5f;

    public float cooldownAttackMax { get; set; } = 1f;

    public void OnDead()
    {
    }
}
