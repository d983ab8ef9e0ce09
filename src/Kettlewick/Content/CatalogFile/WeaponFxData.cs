/*
 * Carries one projectile effect set as init-only values, which weapons refer to by name. The
 * fields marked optional have no initialisers, so when unset the numbers are 0 and the flags
 * false.
 */
namespace Kettlewick.Content.CatalogFile;

/// <summary>A projectile effect set of the catalog file: the projectile's special effect and the looks of projectile, flash and impact.</summary>
public sealed class WeaponFxData
{
    /// <summary>
    /// Renaming a set breaks each weapon whose weaponFxName still holds the old name, and the
    /// validator then rejects the catalog.
    /// </summary>
    public string name { get; init; } = "";
    [DataRange(0, 2, "(0 none, 1 push, 2 shrink)")]
    public int funId { get; init; }
    [DataRange(0.001, 10, "units")]
    public float radius { get; init; }
    public string look { get; init; } = "";
    public string muzzleflare { get; init; } = "";
    public string impact { get; init; } = "";
    [DataOptional]
    [DataRange(-1000, 1000, "")]
    public float min { get; init; }
    [DataOptional]
    [DataRange(-1000, 1000, "")]
    public float max { get; init; }
    [DataOptional]
    public bool rapidFire { get; init; }
    [DataOptional]
    [DataRange(0, 60, "s")]
    public float rapidFireCooldown { get; init; }
    [DataOptional]
    public bool shotgunBehavior { get; init; }
    [DataOptional]
    [DataRange(0, 100, "pellets")]
    public int shotgunPellets { get; init; }
    [DataOptional]
    public bool hasShells { get; init; }
}
