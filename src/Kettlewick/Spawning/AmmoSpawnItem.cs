using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>An ammunition record; each pack holds <see cref="Bullets"/>.x plus up to <see cref="Bullets"/>.y rounds.</summary>
[Serializable]
public class AmmoSpawnItem : SpawnRecord<AmmoLoot>
{
    public Vector2 Bullets = new(10f, 40f);

    public int DrawRounds() => (int)(Bullets.X + Random.Range(0f, Bullets.Y));
}
