/*
 * Carries one shot from launch to impact. Launch resets the flight state and derives the lifetime
 * from dist and speed, so both must be set before it runs. FixedUpdate then spends that lifetime
 * and either moves the transform itself or ray-tests the stretch covered since the last step.
 * Contacts arrive in OnTriggerEnter, where ShotHit.Deal decides whether a combatant's hit counts
 * before ApplyFun and the impact effect follow.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Effects;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// A fired projectile. It moves itself and hits by trigger contact (<see cref="NoRiginbodyMove"/>), or tests
/// hits by a ray between physics steps; a pooled one is switched off instead of destroyed (<see cref="noDestroy"/>).
/// <see cref="funId"/> 1 pushes the combatant hit, 2 shrinks it.
/// </summary>
public class ExplodingProjectile : Behaviour
{
    public const int FunPush = 1;
    public const int FunShrink = 2;
    private const float MaxLifeTime = 5f;
    private const float ZombiePush = 80f;
    private const float PlayerPush = 1500f;
    private const float MissileRemoveDelay = 5f;
    private static readonly Quaternion ImpactTurn = new(0f, MathF.PI, 0f, 1f);

    public GameObject? impactPrefab;
    public GameObject? explosionPrefab;
    public Rigidbody? thisRigidbody;
    public Collider? thisCollider;
    public GameObject? particleKillGroup;
    public bool Missile;
    public Transform? missileTarget;
    public bool explodeOnTimer;
    public GameObject? sender;
    public float damage;
    public float lifeTime = 2f;
    /// <summary>
    /// Range of the shot; zero or less leaves lifeTime as it was set.
    /// </summary>
    public float dist = -1f;
    public Vector3 speed;
    public bool noMuzzle;
    public bool NoRiginbodyMove = true;
    public Vector3 previousPosition;
    public bool noDestroy;
    public int funId;
    public Vector3 thrust;
    public bool LookRotation = true;
    public float projectileSpeed;
    public float projectileSpeedMultiplier;
    public bool ignorePrevRotation;
    public float explosionTimer;
    public float timer;

    protected override void Start() => Launch();

    /// <summary>The start step, run again each time the shooter reuses the projectile.</summary>
    public void Launch()
    {
        thisRigidbody = GetComponent<Rigidbody>();
        thisCollider = GetComponent<Collider>();
        if (Missile) missileTarget = GameObject.FindWithTag("Target")?.transform;
        // Without this reset, a reused copy's first ray would start where its last flight ended.
        previousPosition = transform.position;
        // Time to cover the range, capped at five seconds: dist 20 at speed 40 gives 0.5, while
        // dist 100 at speed 10 would give 10 and becomes 5. The speed check avoids dividing by
        // zero.
        if (dist > 0f && speed.LengthSquared() >= 1e-10f) lifeTime = MathF.Min(dist / speed.Length(), MaxLifeTime);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        lifeTime -= dt;
        if (NoRiginbodyMove && speed.LengthSquared() >= 1e-10f) transform.position += speed * dt;
        if (lifeTime < 0f) End();
        if (!NoRiginbodyMove) RayTest();
        // Must come after RayTest, which needs the old position as the start of its ray.
        previousPosition = transform.position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Trigger volumes don't stop a shot, and that includes other projectiles carrying the
        // trigger sphere ProjectilePool adds.
        if (other.isTrigger) return;
        var target = other.gameObject;
        bool zombie = target.CompareTag("Zombie");
        if (zombie || target.CompareTag("Player"))
        {
            var health = target.GetComponent<Health>();
            if (health != null)
            {
                // A corpse neither takes the hit nor ends the flight.
                if (!ShotHit.Deal(health, damage, sender)) return;
                ApplyFun(health.GetComponent<Player>(), zombie);
            }
        }
        if (!noMuzzle) SpawnImpact(transform.position, transform.rotation * ImpactTurn);
        End();
    }

    private void ApplyFun(Player? player, bool zombie)
    {
        // A target can have Health but no Player; it takes the damage without the extra effect.
        if (player == null) return;
        if (funId == FunShrink) player.Duke();
        else if (funId == FunPush && player.body != null) player.body.AddForce(transform.forward * (zombie ? ZombiePush : PlayerPush));
    }

    private void RayTest()
    {
        Vector3 position = transform.position;
        Vector3 travel = position - previousPosition;
        float length = travel.Length();
        // A projectile that hasn't moved has no direction, and the division below needs a non-zero
        // length.
        if (length <= 1e-6f) return;
        if (!Physics.Raycast(previousPosition, travel / length, out var hit, length, Physics.AllLayers, QueryTriggerInteraction.Ignore)) return;
        transform.position = hit.point;
        SpawnImpact(hit.point, Rotation.LookRotation(hit.normal, Vector3.UnitY));
        if (Missile)
        {
            // A missile that hit is frozen and its collider switched off, but the object stays for
            // MissileRemoveDelay seconds before it is removed.
            if (thisCollider != null) thisCollider.enabled = false;
            if (particleKillGroup != null) particleKillGroup.SetActive(false);
            if (thisRigidbody != null)
            {
                thisRigidbody.velocity = Vector3.Zero;
                thisRigidbody.isKinematic = true;
            }
            Destroy(gameObject, MissileRemoveDelay);
            return;
        }
        if (explodeOnTimer) return;
        ShotHit.Deal(hit.collider!.GetComponent<Health>(), damage, sender);
        Destroy(gameObject);
    }

    public void Explode()
    {
        if (explosionPrefab != null) Instantiate(explosionPrefab, transform.position, Quaternion.Identity);
        Destroy(gameObject);
    }

    private void SpawnImpact(Vector3 position, Quaternion rotation)
    {
        if (impactPrefab != null) EffectPool.Current.Spawn(impactPrefab, position, rotation);
    }

    /// <summary>
    /// Switching off is what hands a copy back: ProjectilePool.Take reuses inactive copies and
    /// drops destroyed ones from its list.
    /// </summary>
    private void End()
    {
        if (noDestroy) gameObject.SetActive(false);
        else Destroy(gameObject);
    }
}
