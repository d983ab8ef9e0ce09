/*
 * Holds one projectile set as serializable data and turns it into the WeaponFx form that the
 * shooting code reads.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Core.Match;

/// <summary>A named projectile of the projectile-effects source, copied into a <see cref="WeaponFx"/>.</summary>
[Serializable]
public class ProjectileEntry
{
    public string name = "";
    public Rigidbody? bombPrefab;
    public GameObject? muzzleflare;
    public float min;
    public float max;
    public bool rapidFire;
    public float rapidFireCooldown;
    public bool shotgunBehavior;
    public int shotgunPellets;
    public GameObject? shellPrefab;
    public bool hasShells;

    /// <summary>
    /// Builds a new WeaponFx on each call, while prefab references stay shared with this entry.
    /// Copying is field by field, so a new field must be added here too.
    /// </summary>
    public WeaponFx ToWeaponFx() => new()
    {
        name = name,
        bombPrefab = bombPrefab,
        muzzleflare = muzzleflare,
        min = min,
        max = max,
        rapidFire = rapidFire,
        rapidFireCooldown = rapidFireCooldown,
        shotgunBehavior = shotgunBehavior,
        shotgunPellets = shotgunPellets,
        shellPrefab = shellPrefab,
        hasShells = hasShells,
    };
}
