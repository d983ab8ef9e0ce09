namespace Kettlewick;

/// <summary>An armour record.</summary>
[Serializable]
public class ArmorSpawnItem : SpawnRecord<ArmorLoot>;
