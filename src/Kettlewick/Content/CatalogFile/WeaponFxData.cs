namespace Kettlewick.Content.CatalogFile;

/// <summary>A projectile effect set of the catalog file: the projectile's special effect and the looks of projectile, flash and impact.</summary>
public sealed class WeaponFxData
{
    public string name { get; init; } = "";
    public int funId { get; init; }
    public float radius { get; init; } = 0.15f;
    public string look { get; init; } = "";
    public string muzzleflare { get; init; } = "";
    public string impact { get; init; } = "";
    public float min { get; init; }
    public float max { get; init; }
    public bool rapidFire { get; init; }
    public float rapidFireCooldown { get; init; }
    public bool shotgunBehavior { get; init; }
    public int shotgunPellets { get; init; }
    public bool hasShells { get; init; }
}
