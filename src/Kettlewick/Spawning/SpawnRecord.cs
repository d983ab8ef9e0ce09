namespace Kettlewick.Spawning;

/// <summary>What every spawn record has: the template it copies and how many copies one match makes.</summary>
[Serializable]
public abstract class SpawnRecord<T> where T : EngineObject
{
    public T? Loot;
    public int Num;
    public int RandomAdd;

    /// <summary>A whole number from <see cref="Num"/> up to <see cref="Num"/> + <see cref="RandomAdd"/>, the upper bound excluded.</summary>
    public int DrawCount() => Random.Range(Num, Num + RandomAdd);
}
