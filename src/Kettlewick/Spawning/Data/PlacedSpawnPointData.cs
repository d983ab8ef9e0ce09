/*
 * Adds an [x, z] map position to the inherited spawn point settings.
 */
namespace Kettlewick.Spawning.Data;

public sealed class PlacedSpawnPointData : SpawnPointData, IPlacedPoint
{
    [DataRange(0, 1024, "units")]
    public float[] at { get; init; } = [];
}
