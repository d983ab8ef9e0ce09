/*
 * Damages living targets on each collision, while the destroying flag lets only the first one
 * spawn the impact and start Burst. It keeps hurting until removed, about 8 seconds after that
 * first contact (2 before the particles, 6 after).
 */
using System.Collections;

namespace Kettlewick;

/// <summary>A bouncing projectile: every collision hurts a living target; the first one starts its removal.</summary>
public class FunnyBullet : Behaviour
{
    private const float BurstDelay = 2f;
    private const float RemoveDelay = 6f;

    public float DamagePower;
    public GameObject? BulletImpact;
    public bool destroying;

    protected override void OnCollisionEnter(Collision collision)
    {
        var health = collision.gameObject.GetComponent<Health>();
        // With no attacker passed, Health credits no kill.
        if (health != null && health.Alive()) health.ApplyDamage(DamagePower, null);
        if (destroying) return;
        if (BulletImpact != null)
            Instantiate(BulletImpact, collision.collider.ClosestPoint(transform.position), BulletImpact.transform.rotation);
        destroying = true;
        StartCoroutine(Burst());
    }

    private IEnumerator Burst()
    {
        yield return new WaitForSeconds(BurstDelay);
        GetComponent<ParticleSystem>()?.Play();
        Destroy(gameObject, RemoveDelay);
    }
}
