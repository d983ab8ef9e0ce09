namespace Kettlewick.Spawning;

/// <summary>A spawn record of any template (the area spawner uses it for upgrades and med-kits).</summary>
[Serializable]
public class DummySpawnItem : SpawnRecord<GameObject>;
