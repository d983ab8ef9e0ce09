/*
 * Turns one effect record into ready templates: CreateEntry copies the firing numbers and calls
 * CreateProjectile and CreateEffect for the objects. The impact template hangs on the projectile,
 * the muzzle flash on the entry. Looks are optional: with null the templates keep their physics
 * and lifetimes but are not dressed.
 */
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Effects;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content;

/// <summary>Builds a projectile set: the projectile (a kinematic body with a trigger sphere), its muzzle flash and its impact.</summary>
public static class ProjectileFactory
{
    public const float FlashSeconds = 0.08f;
    public const float ImpactSeconds = 0.3f;

    public static WeaponFx CreateEntry(WeaponFxData data, IContentLooks? looks) => new()
    {
        name = data.name,
        bombPrefab = CreateProjectile(data, looks),
        muzzleflare = CreateEffect(data.name + " Flash", data.muzzleflare, FlashSeconds, looks),
        min = data.min,
        max = data.max,
        rapidFire = data.rapidFire,
        rapidFireCooldown = data.rapidFireCooldown,
        shotgunBehavior = data.shotgunBehavior,
        shotgunPellets = data.shotgunPellets,
        hasShells = data.hasShells,
    };

    /// <summary>
    /// Answers the body rather than the object, as the entry's bombPrefab holds the projectile by
    /// its Rigidbody.
    /// </summary>
    public static Rigidbody CreateProjectile(WeaponFxData data, IContentLooks? looks)
    {
        var go = GameObject.CreateTemplate(data.name + " Projectile");
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = data.radius;
        var projectile = go.AddComponent<ExplodingProjectile>();
        projectile.funId = data.funId;
        projectile.noDestroy = true;
        projectile.impactPrefab = CreateEffect(data.name + " Impact", data.impact, ImpactSeconds, looks);
        // Dressing comes last, so the looks receive an object that already has its collider,
        // radius and impact.
        looks?.DressProjectile(go, data);
        return body;
    }

    /// <summary>An effect template whose copies switch themselves off after <paramref name="seconds"/>.</summary>
    public static GameObject CreateEffect(string name, string look, float seconds, IContentLooks? looks)
    {
        var go = GameObject.CreateTemplate(name);
        // The lifetime does not depend on the looks: 0.08 for a flash, 0.3 for an impact.
        go.AddComponent<EffectLifetime>().lifeTime = seconds;
        looks?.DressEffect(go, look);
        return go;
    }
}
