using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// A shooter's projectiles (its <see cref="Shooter.bullets"/> list, kept over weapon swaps): the first inactive one made
/// from the effect set's projectile is reused, otherwise a copy of it joins the list, at the shooter's size while shrunk
/// and with a small trigger sphere when the template has no collider.
/// </summary>
internal static class ProjectilePool
{
    private const float DefaultColliderRadius = 0.15f;

    public static ExplodingProjectile Take(Shooter shooter, Player character, WeaponFx fx, Vector3 muzzle, out bool reused)
    {
        foreach (var pooled in shooter.bullets)
        {
            if (pooled == null || pooled.activeSelf) continue;
            var found = pooled.GetComponent<ExplodingProjectile>();
            if (found == null || found.madeFrom != fx.bombPrefab!.gameObject) continue;
            reused = true;
            return found;
        }
        reused = false;
        var copy = EngineObject.Instantiate(fx.bombPrefab!.gameObject, muzzle, shooter.BulletPoint!.rotation);
        if (character.dukeTime > 0f) copy.transform.localScale = shooter.transform.localScale;
        shooter.bullets.Add(copy);
        if (copy.GetComponent<Collider>() == null)
        {
            var sphere = copy.AddComponent<SphereCollider>();
            sphere.radius = DefaultColliderRadius;
            sphere.isTrigger = true;
        }
        var projectile = copy.GetComponent<ExplodingProjectile>() ?? copy.AddComponent<ExplodingProjectile>();
        projectile.madeFrom = fx.bombPrefab.gameObject;
        return projectile;
    }
}
