namespace Kettlewick.Spawning;

/// <summary>A template of an armour spawn point with its number of tickets in the draw.</summary>
[Serializable]
public class BaseSpawnItem
{
    public GameObject? Prefab;
    public int RandomWeight;
}
