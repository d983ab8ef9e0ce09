/*
 * Carries one weapon point of the spawn table to SpawnPointLayout.Place, which copies its settings
 * onto a WeaponSpawnPoint before waking it.
 */
namespace Kettlewick.Spawning.Data;

public sealed class WeaponPointData : IPlacedPoint
{
    [DataRange(0, 1024, "units")]
    public float[] at { get; init; } = [];
    public List<string> WeaponNames { get; init; } = new();
    [DataRange(0, 10000, "rounds")]
    public int NearAmmoNum { get; init; }
    [DataRange(0, 1024, "units")]
    public float RandomRadius { get; init; }
    [DataRange(0, 100, "percent")]
    public int ChanceSpawn { get; init; }
}
