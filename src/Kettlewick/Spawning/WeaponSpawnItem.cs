using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>A weapon record: the weapons it makes are drawn from <see cref="weapons"/>, or from the whole catalog when that is empty.</summary>
[Serializable]
public class WeaponSpawnItem : SpawnRecord<WeaponLoot>
{
    public string Description = "";
    public List<WeaponInfo> weapons = new();
}
