namespace Kettlewick.Spawning.Data;

public sealed class PlacedSpawnPointData : SpawnPointData, IPlacedPoint
{
    public float[] at { get; init; } = [];
}
