using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;
using Kettlewick.Bots;
using Kettlewick.Core.Match;

namespace Kettlewick.Zombies;

/// <summary>
/// Drives a zombie's character: it senses victims only while on the player's screen (its sensing volume is
/// switched by the character's visibility), chases its victim in a straight line, strikes it in reach on a
/// cool-down, stands still for the cool-down after each hit and gives up when the victim is far away. Bots
/// it hunts are told through <see cref="Bot.OnZombieLook"/> and <see cref="Bot.OnZombieLooseLook"/>.
/// </summary>
public class ZombieLogic : Behaviour, IZombieLogic
{
    // Set from the zombie tuning (ZombieTemplateData.ApplyTo) and the spawn records.
    public float LookRadius;
    public bool Follow;
    public Player? character;
    public float cooldownAttack;
    public float cooldownAttackMax;
    public float damage;
    public Player? targetPlayer;
    public bool targetInHandRadius;
    public float initTime;
    public bool LogicEnabled = true;
    public float animCooldown;

    /// <summary>The rules every zombie shares (reach, leash, animation pause), from the zombie data file.</summary>
    public ZombieRules rules = new();

    private SphereCollider? sensing;

    protected override void Awake()
    {
        sensing = GetComponent<SphereCollider>();
        if (sensing != null) sensing.enabled = false;
    }

    protected override void Start()
    {
        character = GetComponent<Player>();
        if (sensing != null) sensing.radius = LookRadius;
    }

    public void SetTarget(Player? viktim)
    {
        var hunted = targetPlayer != null ? targetPlayer.GetComponent<Bot>() : null;
        if (hunted != null) hunted.OnZombieLooseLook(this);
        targetPlayer = viktim;
        var next = viktim != null ? viktim.GetComponent<Bot>() : null;
        if (next != null) next.OnZombieLook(this);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        initTime -= dt;
        if (!LogicEnabled || character == null) return;
        Follow = character.isOnScreen;
        if (character.Alive() && Follow && targetPlayer != null && targetPlayer.Alive()) Hunt(targetPlayer, dt);
        else character.move_direction = Vector3.Zero;
    }

    private void Hunt(Player victim, float dt)
    {
        animCooldown -= dt;
        cooldownAttack -= dt;
        if (cooldownAttack > 0f) return;
        Vector3 to = victim.transform.position - transform.position;
        if (to.LengthSquared() > rules.reachSquared) targetInHandRadius = false;
        if (MathF.Abs(to.X) > rules.giveUpDistance || MathF.Abs(to.Z) > rules.giveUpDistance)
        {
            SetTarget(null);
            character!.move_direction = Vector3.Zero;
            return;
        }
        if (targetInHandRadius)
        {
            Strike(victim);
            return;
        }
        float length = to.Length();
        character!.move_direction = length < 1e-5f ? Vector3.Zero : to / length;
    }

    private void Strike(Player victim)
    {
        cooldownAttack = cooldownAttackMax;
        victim.health?.ApplyDamage(damage, gameObject);
        if (animCooldown < 0f)
        {
            character!.Supercyan?.HandAttacl();
            animCooldown = rules.attackAnimationPause;
            if (character.isOnScreen) Sfx.PlaySfx("ZombieAttack", gameObject);
        }
        character!.move_direction = Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger || character == null || !character.Alive() || !other.gameObject.CompareTag("Player") || !(initTime < 0f)) return;
        if (IsSparedUser(other.gameObject)) return;
        var viktim = other.GetComponent<Player>();
        if (viktim == null || viktim.itZombie || !viktim.Alive()) return;
        if (viktim.isOnScreen) Sfx.PlaySfx("ZombieLook", gameObject);
        targetInHandRadius = true;
        SetTarget(viktim);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (character == null) return;
        var other = collision.gameObject;
        var otherPlayer = other.GetComponent<Player>();
        CrushWhenShrunk(otherPlayer);
        if (!character.Alive() || !(initTime < 0f) || IsSparedUser(other)) return;
        if (otherPlayer == null || otherPlayer.itZombie || !otherPlayer.Alive()) return;
        targetInHandRadius = true;
        if (cooldownAttack > 0f) return;
        if (otherPlayer != targetPlayer) SetTarget(otherPlayer);
        otherPlayer.health?.ApplyDamage(damage, gameObject);
        cooldownAttack = cooldownAttackMax;
        if (animCooldown < 0f && character.Supercyan != null)
        {
            Vector3 to = otherPlayer.transform.position - transform.position;
            if (to.LengthSquared() >= 1e-10f) character.Supercyan.SetAimDirection(Vector3.Normalize(to));
            character.Supercyan.HandAttacl();
        }
        character.move_direction = Vector3.Zero;
    }

    /// <summary>A shrunk zombie touched by a character of full size is crushed.</summary>
    private void CrushWhenShrunk(Player? other)
    {
        if (!character!.Alive() || !(character.dukeTime > 0f) || other == null || other.dukeTime > 0f) return;
        character.health?.ApplyDamage(character.health.CurrentHitPoint, gameObject);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (targetPlayer != null && collision.gameObject == targetPlayer.gameObject) targetInHandRadius = false;
    }

    private static bool IsSparedUser(GameObject other)
    {
        var registry = GlobalVariables.Instance;
        return registry != null && registry.NoZombieAttackUser && registry.currentPlayer != null && registry.currentPlayer.gameObject == other;
    }

    public void OnAttaked(GameObject enemy)
    {
        if (!enemy.CompareTag("Player")) return;
        var attacker = enemy.GetComponent<Player>();
        if (attacker == null || !attacker.Alive()) return;
        targetPlayer = attacker;
        if (attacker.isOnScreen) Sfx.PlaySfx("ZombieLook", gameObject);
    }

    /// <summary>The zombie's death is announced to the bots by the registry; there is no navigation obstacle to switch off.</summary>
    public void OnDead()
    {
    }
}
