namespace Kettlewick.Spawning.Data;

/// <summary>A placed zombie spawn point: it may make one zombie of one of the area spawner's zombie kinds.</summary>
public sealed class ZombiePointData : IPlacedPoint
{
    public float[] at { get; init; } = [];
    public float RandomRadius { get; init; }

    /// <summary>Indices into <see cref="SpawnData.SpawnZombie"/>.</summary>
    public List<int> zombieTypes { get; init; } = new();

    /// <summary>Percent chance that the point makes its zombie.</summary>
    public int chance { get; init; } = 100;
}
