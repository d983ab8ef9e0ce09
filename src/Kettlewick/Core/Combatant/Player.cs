using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Control;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Weapons;
using Kettlewick.Core.Match;

namespace Kettlewick.Core.Combatant;

/// <summary>
/// The hub of a combatant (the human player's character, a bot or a zombie): its controller writes
/// <see cref="move_direction"/> and <see cref="aim_direction"/>, and every physics step it moves and turns the
/// body (<see cref="CombatantMotion"/>, or <see cref="ShrunkSteering"/> for the shrunk human player). It wears
/// its model (<see cref="CombatantModel"/>), handles death and answers the bots' loot rules
/// (<see cref="CombatantLoot"/>). A shrinking hit puts it in the shrunk state for 30 seconds.
/// </summary>
public class Player : Behaviour
{
    private const float ShrunkScale = 0.26f;
    private const float ShrunkSeconds = 30f;
    private const float CorpseSeconds = 10f;
    private const float FallHeight = -1f;
    private const float FallDamage = 100f;

    public SupercyanLogic? Supercyan;
    public Health? health;
    public Shooter? shooter;
    public Vector3 aim_direction;
    public Vector3 move_direction;
    public Vector3 current_look_direction;
    public float speed = 1f;
    public int kills;
    public bool itZombie;
    public bool isProne;
    /// <summary>
    /// A request that the next physics step of a living combatant consumes; isProne then stays set.
    /// </summary>
    public bool needProne;
    public bool inZone = true;
    public CapsuleCollider? bodyCollider;
    public bool isOnScreen;
    public bool itBot;
    /// <summary>
    /// Must be set before Start, which applies it once and clears it.
    /// </summary>
    public string? NeedCharacterByName;
    public float StepSfxTimer;
    public bool itUser;
    /// <summary>
    /// Seconds left in the shrunk state; any value above 0 is the state itself.
    /// </summary>
    public float dukeTime;

    private Rigidbody? rb;
    private Settings? settings;
    /// <summary>
    /// Zero or less means no countdown is running; OnDead starts it for everyone but the human
    /// player.
    /// </summary>
    private float disableAfterTime = -1f;
    private IBotBrain? brain;
    private IZombieLogic? zombieLogic;
    private UserControl? userControl;

    /// <summary>The combatant's rigid body; none after death.</summary>
    public Rigidbody? body => rb;

    /// <summary>The bot brain on this scene object, if any.</summary>
    public IBotBrain? bot => brain;

    protected override void Awake() => SetSensing(false);

    protected override void Start()
    {
        userControl = GetComponent<UserControl>();
        brain = GetComponent<IBotBrain>();
        zombieLogic = GetComponent<IZombieLogic>();
        itUser = userControl != null;
        itBot = brain != null;
        settings = GlobalVariables.GetSettings();
        UpdateSkin();
        if (!string.IsNullOrEmpty(NeedCharacterByName))
        {
            SetSkin(NeedCharacterByName);
            NeedCharacterByName = null;
        }
        if (itUser) Sfx.SetUser(gameObject);
        GlobalVariables.Instance?.AddPlayer(this, false);
        // Runs last so that a model just put on by SetSkin is hidden too.
        MyOnBecameInvisible();
    }

    protected override void OnDestroy() => GlobalVariables.Instance?.RemovePlayer(this);

    /// <summary>
    /// A combatant without a health part counts as dead.
    /// </summary>
    public bool Alive() => health != null && health.CurrentHitPoint > 0f;

    public bool IsDead() => !Alive();

    /// <summary>Finds the model driver, the rigid body and the parts again.</summary>
    public void UpdateSkin()
    {
        Supercyan = CombatantModel.FindDriver(this);
        if (rb == null) rb = GetComponent<Rigidbody>() ?? (Supercyan != null ? Supercyan.GetComponent<Rigidbody>() : null);
        shooter = GetComponent<Shooter>();
        health = GetComponent<Health>();
        if (Supercyan == null) return;
        CombatantModel.Ready(Supercyan, itZombie);
        if (itZombie) Supercyan.ShowBody(false);
    }

    /// <summary>Wears the catalog model with that name in place of the current one; an unknown name keeps the model.</summary>
    public void SetSkin(string characterName)
    {
        Supercyan = CombatantModel.FindDriver(this);
        var entry = (settings ?? GlobalVariables.GetSettings())?.GetCharacterByName(characterName);
        if (entry != null) CombatantModel.Wear(this, entry);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        CorpseCountdown(dt);
        if (health != null && health.CurrentHitPoint > 0f)
        {
            // Zombies stand still while off screen; humans and bots keep moving.
            if (!itZombie || isOnScreen) Move(dt);
            if (needProne)
            {
                isProne = true;
                if (Supercyan != null) Supercyan.Prone();
                needProne = false;
            }
            // Repeats on each step below the limit while hit points remain, with no attacker to
            // name.
            if (transform.position.Y < FallHeight) health.ApplyDamage(FallDamage, null);
        }
        // Sits outside the living check, so the shrink also runs out on a corpse until the
        // component is disabled.
        if (dukeTime > 0f)
        {
            dukeTime -= dt;
            if (dukeTime <= 0f) UnDuke();
        }
    }

    private void CorpseCountdown(float dt)
    {
        if (disableAfterTime <= 0f) return;
        disableAfterTime -= dt;
        if (disableAfterTime > 0f) return;
        CombatantModel.Freeze(Supercyan);
        enabled = false;
    }

    private void Move(float dt)
    {
        if (itUser && dukeTime > 0f) ShrunkSteering.Step(this, userControl, dt);
        else CombatantMotion.Step(this, dt);
    }

    public void Duke()
    {
        transform.localScale = new Vector3(ShrunkScale);
        dukeTime = ShrunkSeconds;
    }

    public void UnDuke()
    {
        transform.localScale = Vector3.One;
        dukeTime = 0f;
    }

    public void MyOnBecameInvisible()
    {
        isOnScreen = false;
        CombatantModel.ShowBody(Supercyan, false);
        if (!itZombie) return;
        CombatantModel.SetAnimated(Supercyan, false);
        SetSensing(false);
    }

    public void MyOnBecameVisible()
    {
        isOnScreen = true;
        CombatantModel.ShowBody(Supercyan, true);
        if (!Alive()) return;
        if (itZombie)
        {
            CombatantModel.SetAnimated(Supercyan, true);
            SetSensing(true);
        }
        else if (brain is not null) brain.dellayStart = 0f;
    }

    private void SetSensing(bool on)
    {
        var sensing = GetComponent<SphereCollider>();
        if (sensing != null) sensing.enabled = on;
    }

    /// <summary>Called once by the health part when hit points reach 0.</summary>
    public void OnDead()
    {
        MyOnBecameVisible();
        if (transform.position.Y > 0f) CombatantLoot.DropAtDeath(this, settings ?? GlobalVariables.GetSettings());
        CombatantModel.PlayDeath(Supercyan);
        gameObject.tag = "Untagged";
        if (!itUser)
        {
            var capsule = GetComponent<CapsuleCollider>();
            if (capsule != null) capsule.enabled = false;
            SetSensing(false);
            disableAfterTime = CorpseSeconds;
        }
        if (shooter != null) shooter.enabled = false;
        if (health != null) health.enabled = false;
        move_direction = Vector3.Zero;
        aim_direction = Vector3.Zero;
        if (rb != null) Destroy(rb);
        rb = null;
        GlobalVariables.Instance?.OnDeadPlayer(this);
        zombieLogic?.OnDead();
        if (brain is not null) brain.enabled = false;
    }

    /// <summary>The bots' planning test: would this combatant take that loot now?</summary>
    public bool CanTakeLoot(GameObject loot, bool change_weapon) => CombatantLoot.CanTake(this, loot, change_weapon);

    /// <summary>Puts a copy of the weapon's in-hand model into the model's hands, replacing what they held.</summary>
    public void OnTakeWeapon(WeaponInfo weap) => CombatantModel.HoldWeapon(Supercyan, weap);

    public void OnShot()
    {
        // Off screen the request is skipped, while reload and hit requests are set regardless.
        if (isOnScreen && Supercyan != null) Supercyan.m_need_shot = true;
    }

    public void OnReload()
    {
        if (Supercyan != null) Supercyan.m_need_reload = true;
    }

    public void OnAttack()
    {
        if (Supercyan != null) Supercyan.m_need_hit = true;
    }

    public void PlayHandAttack() => OnAttack();
}
