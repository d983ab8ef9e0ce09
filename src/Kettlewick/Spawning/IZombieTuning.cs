namespace Kettlewick;

/// <summary>The settings of a zombie's logic that the spawners draw for every zombie they make.</summary>
public interface IZombieTuning
{
    float LookRadius { get; set; }

    float damage { get; set; }

    float cooldownAttackMax { get; set; }
}
