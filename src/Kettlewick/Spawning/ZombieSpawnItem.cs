using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Zombies;

namespace Kettlewick.Spawning;

/// <summary>A zombie record: the ranges (minimum, maximum) each of its zombies draws its settings from.</summary>
[Serializable]
public class ZombieSpawnItem : SpawnRecord<Player>
{
    public string Description = "Zombie";
    public int pronePrc = 50;
    public Vector2 hp = new(20f, 50f);
    public Vector2 speed = new(0.5f, 4f);
    public Vector2 damage = new(5f, 20f);
    public Vector2 cooldown = new(5f, 20f);
    public Vector2 lookRadius = new(1f, 10f);
    public List<string> Types = new();

    public static float Draw(Vector2 range) => Random.Range(range.X, range.Y);

    /// <summary>Draws a zombie's look radius, damage, cool-down, speed, hit points and prone state from this record.</summary>
    public void Apply(Player zombie)
    {
        float look = Draw(lookRadius);
        float hit = Draw(damage);
        float pause = Draw(cooldown);
        var logic = zombie.GetComponent<ZombieLogic>();
        if (logic != null)
        {
            logic.LookRadius = look;
            logic.damage = hit;
            logic.cooldownAttackMax = pause;
        }
        zombie.speed = Draw(speed);
        var health = zombie.GetComponent<Health>();
        if (health != null) health.CurrentHitPoint = health.MaxHitPoint = Draw(hp);
        zombie.isProne = Random.Range(0, 100) <= pronePrc;
    }
}
