using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Effects;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// What leaves the muzzle at a trigger pull: the flash and one pooled projectile per pellet, fanned out from the
/// first angle by the step, carrying the shooter's damage and range.
/// </summary>
internal static class ShotVolley
{
    private static readonly Quaternion FlashTurn = new(0f, -0.9424779f, 0f, 1f);

    /// <summary>The held weapon model's shot point while the combatant is on screen (it plays its shot sound), else the shooter's muzzle point.</summary>
    public static Vector3 Muzzle(Transform bulletPoint, Player character)
    {
        Vector3 muzzle = bulletPoint.position;
        var driver = character.Supercyan;
        if (!character.isOnScreen || driver == null || !driver.enabled) return muzzle;
        var item = driver.m_itemInHandL;
        var shotPoint = item != null ? item.GetShotPoint() : null;
        if (shotPoint == null) return muzzle;
        item!.PlayShot();
        return shotPoint.position;
    }

    public static void Fire(Shooter shooter, Player character, WeaponFx fx, WeaponInfo weapon, Vector3 muzzle, float angle, float step)
    {
        var bulletPoint = shooter.BulletPoint!;
        var flash = EffectPool.Current.Spawn(fx.muzzleflare!, muzzle, bulletPoint.rotation * FlashTurn);
        if (character.dukeTime > 0f) flash.transform.localScale = shooter.transform.localScale;
        for (int i = 0; i < weapon.bulletPerShot; i++)
        {
            Launch(shooter, character, fx, weapon, muzzle, angle);
            angle += step;
        }
    }

    private static void Launch(Shooter shooter, Player character, WeaponFx fx, WeaponInfo weapon, Vector3 muzzle, float angle)
    {
        var bulletPoint = shooter.BulletPoint!;
        var projectile = ProjectilePool.Current.Take(shooter, character, fx.bombPrefab!.gameObject, muzzle, out bool reused);
        Vector3 direction = Vector3.Transform(bulletPoint.forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Mathf.Deg2Rad));
        float length = direction.Length();
        direction = length > 1e-5f ? direction / length : Vector3.Zero;

        projectile.damage = shooter.CurrentDmg;
        projectile.sender = shooter.gameObject;
        projectile.speed = direction * weapon.bulletSpeed;
        projectile.noDestroy = true;
        projectile.dist = shooter.CurrentShotDist;
        projectile.noMuzzle = false;
        projectile.transform.position = muzzle;
        if (direction != Vector3.Zero) projectile.transform.forward = direction;
        if (!reused) return;
        projectile.gameObject.SetActive(true);
        projectile.Launch();
    }
}
