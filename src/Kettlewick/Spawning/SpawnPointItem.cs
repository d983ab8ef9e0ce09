namespace Kettlewick.Spawning;

/// <summary>A template of a plain spawn point with its number of tickets in the draw.</summary>
[Serializable]
public class SpawnPointItem
{
    public GameObject? prefab;
    public int RandWeight;
}
