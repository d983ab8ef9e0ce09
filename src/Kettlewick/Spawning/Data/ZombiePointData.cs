namespace Kettlewick.Spawning.Data;

/// <summary>A placed zombie spawn point: it may make one zombie of one of the area spawner's zombie kinds.</summary>
public sealed class ZombiePointData : IPlacedPoint
{
    [DataRange(0, 1024, "units")]
    public float[] at { get; init; } = [];
    [DataRange(0, 1024, "units")]
    public float RandomRadius { get; init; }

    /// <summary>Indices into <see cref="SpawnData.SpawnZombie"/>.</summary>
    [DataRange(0, 1000, "index")]
    public List<int> zombieTypes { get; init; } = new();

    /// <summary>Percent chance that the point makes its zombie.</summary>
    [DataRange(0, 100, "percent")]
    public int chance { get; init; }
}
