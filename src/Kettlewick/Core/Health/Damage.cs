/*
 * Moves a projectile by its transform in fixed steps and ends it on impact or when its time runs
 * out. Trigger and collision contacts both lead to Hit, which applies damage through Health; every
 * ending goes through End, which switches the object off or destroys it.
 */
namespace Kettlewick;

/// <summary>A simple projectile: flies at <see cref="speed"/> for its lifetime and hurts the first living combatant it touches.</summary>
public class Damage : Behaviour
{
    private const float MaxLifeTime = 5f;

    public float DamagePower;
    public float lifeTime = 2f;
    public float dist = -1f;
    public Vector3 speed;
    public GameObject? sender;
    public GameObject? BulletImpact;
    public bool no_destroy = true;

    protected override void Start()
    {
        // A positive range sets the flight time: dist 30 at speed 20 gives 1.5 s, capped at 5.
        // Otherwise lifeTime stands.
        if (dist > 0f && speed != Vector3.Zero) lifeTime = MathF.Min(dist / speed.Length(), MaxLifeTime);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        lifeTime -= dt;
        if (speed != Vector3.Zero) transform.position += speed * dt;
        if (lifeTime < 0f) End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.isTrigger) Hit(other);
    }

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.collider);

    private void Hit(Collider other)
    {
        var target = other.gameObject;
        if (target.CompareTag("Zombie") || target.CompareTag("Player"))
        {
            var health = target.GetComponent<Health>();
            if (health != null)
            {
                // Returning before End lets the projectile fly on through the dead.
                if (health.CurrentHitPoint <= 0f) return;
                health.ApplyDamage(DamagePower, sender);
            }
        }
        if (BulletImpact != null && ImpactVisible())
            Instantiate(BulletImpact, other.ClosestPoint(transform.position), BulletImpact.transform.rotation);
        End();
    }

    /// <summary>
    /// Without a visible sprite of its own, the projectile leaves no impact effect.
    /// </summary>
    private bool ImpactVisible()
    {
        var sprite = GetComponentInChildren<SpriteRenderer>();
        return sprite != null && sprite.isVisible;
    }

    private void End()
    {
        if (no_destroy) gameObject.SetActive(false);
        else Destroy(gameObject);
    }
}
