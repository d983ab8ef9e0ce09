namespace Kettlewick.Spawning.Data;

public sealed class WeaponPointData : IPlacedPoint
{
    public float[] at { get; init; } = [];
    public List<string> WeaponNames { get; init; } = new();
    public int NearAmmoNum { get; init; } = 40;
    public float RandomRadius { get; init; }
    public int ChanceSpawn { get; init; } = 20;
}
