using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>An armour record.</summary>
[Serializable]
public class ArmorSpawnItem : SpawnRecord<ArmorLoot>;
