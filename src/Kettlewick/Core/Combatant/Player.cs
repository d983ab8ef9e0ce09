using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Control;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Weapons;
using Kettlewick.Core.Match;
using Kettlewick.Loot;

namespace Kettlewick.Core.Combatant;

/// <summary>
/// The hub of a combatant (the human player's character, a bot or a zombie): its controller writes
/// <see cref="move_direction"/> and <see cref="aim_direction"/>, and it moves and turns the body every
/// physics step, wears its model, handles death and answers the bots' loot rules. A shrinking hit puts it
/// in the shrunk state for 30 seconds.
/// </summary>
public class Player : Behaviour
{
    private const float ShrunkScale = 0.26f;
    private const float ShrunkSeconds = 30f;
    private const float CorpseSeconds = 10f;
    private const float FallHeight = -1f;
    private const float FallDamage = 100f;
    private const float FaceRate = 10f;
    private const float ShrunkSpeed = 5f;
    private const float ShrunkTurnRate = 1.5f;
    private const float StickDeadZone = 0.05f;
    private const float DropRadius = 5f;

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
    public bool needProne;
    public bool inZone = true;
    public CapsuleCollider? bodyCollider;
    public bool isOnScreen;
    public bool itBot;
    public string? NeedCharacterByName;
    public float StepSfxTimer;
    public bool itUser;
    public float dukeTime;

    private Rigidbody? rb;
    private Settings? settings;
    private float disableAfterTime = -1f;
    private IBotBrain? brain;
    private IZombieLogic? zombieLogic;
    private UserControl? userControl;

    /// <summary>The combatant's rigid body; none after death.</summary>
    public Rigidbody? body => rb;

    /// <summary>The bot brain on this scene object, if any.</summary>
    public IBotBrain? bot => brain;

    protected override void Awake()
    {
        var sensing = GetComponent<SphereCollider>();
        if (sensing != null) sensing.enabled = false;
    }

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
        MyOnBecameInvisible();
    }

    protected override void OnDestroy() => GlobalVariables.Instance?.RemovePlayer(this);

    public bool Alive() => health != null && health.CurrentHitPoint > 0f;

    public bool IsDead() => !Alive();

    /// <summary>Finds the model driver, the rigid body and the parts again.</summary>
    public void UpdateSkin()
    {
        Supercyan = FindDriver();
        if (rb == null) rb = GetComponent<Rigidbody>() ?? (Supercyan != null ? Supercyan.GetComponent<Rigidbody>() : null);
        shooter = GetComponent<Shooter>();
        health = GetComponent<Health>();
        if (Supercyan == null) return;
        Supercyan.SetGrounded(true);
        Supercyan.IsZombie = itZombie;
        if (itZombie) Supercyan.ShowBody(false);
    }

    /// <summary>Wears the catalog model with that name in place of the current one; an unknown name keeps the model.</summary>
    public void SetSkin(string characterName)
    {
        Supercyan = FindDriver();
        var entry = (settings ?? GlobalVariables.GetSettings())?.GetCharacterByName(characterName);
        if (entry == null) return;
        var current = Supercyan != null ? Supercyan.gameObject : null;
        if (current == gameObject) return;
        var place = current != null ? current.transform : transform;
        var copy = current != null
            ? Instantiate(entry.gameObject, place.position, place.rotation, place.parent)
            : Instantiate(entry.gameObject, transform.position, transform.rotation, transform);
        if (current != null) DestroyImmediate(current);
        Supercyan = copy.GetComponent<SupercyanLogic>() ?? copy.GetComponentInChildren<SupercyanLogic>();
        if (Supercyan == null) return;
        Supercyan.SetGrounded(true);
        Supercyan.IsZombie = itZombie;
        if (isProne) Supercyan.Prone();
    }

    private SupercyanLogic? FindDriver() => GetComponent<SupercyanLogic>() ?? GetComponentInChildren<SupercyanLogic>();

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        CorpseCountdown(dt);
        if (health != null && health.CurrentHitPoint > 0f)
        {
            if (!itZombie || isOnScreen) Move(dt);
            if (needProne)
            {
                isProne = true;
                if (Supercyan != null) Supercyan.Prone();
                needProne = false;
            }
            if (transform.position.Y < FallHeight) health.ApplyDamage(FallDamage, null);
        }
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
        if (Supercyan != null)
        {
            Supercyan.SetAnimatorEnabled(false);
            Supercyan.enabled = false;
        }
        enabled = false;
    }

    private void Move(float dt)
    {
        if (itUser && dukeTime > 0f)
        {
            ShrunkSteering(dt);
            return;
        }
        if (aim_direction.LengthSquared() >= 1e-10f) current_look_direction = aim_direction;
        else if (move_direction.LengthSquared() >= 1e-10f)
            current_look_direction = Vector3.Lerp(current_look_direction, move_direction, Math.Clamp(FaceRate * dt, 0f, 1f));

        if (move_direction.LengthSquared() >= 1e-10f && rb != null)
            transform.position += move_direction * speed * dt * (dukeTime > 0f ? 0.5f : 1f);

        if (current_look_direction.LengthSquared() > 0.05f)
        {
            if (Supercyan != null) Supercyan.SetAimDirection(current_look_direction);
            transform.forward = current_look_direction;
        }
        if (Supercyan != null) Supercyan.SetMovement(move_direction);
    }

    /// <summary>The shrunk human player steers like a tank, or strafes while the attack stick is deflected.</summary>
    private void ShrunkSteering(float dt)
    {
        Vector2 moveStick = userControl != null ? userControl.MoveStickReading : Vector2.Zero;
        Vector2 attackStick = userControl != null ? userControl.AttackStickReading : Vector2.Zero;
        Vector3 movement;
        if (MathF.Abs(attackStick.Y) > StickDeadZone || MathF.Abs(attackStick.X) > StickDeadZone)
        {
            Turn(attackStick.X, dt);
            movement = Vector3.Transform(new Vector3(moveStick.X, 0f, moveStick.Y), transform.rotation);
        }
        else
        {
            Turn(moveStick.X, dt);
            movement = transform.forward * moveStick.Y;
        }
        move_direction = movement;
        if (movement.LengthSquared() > 0.1f && rb != null) rb.MovePosition(rb.position + movement * ShrunkSpeed * dt);
        if (Supercyan != null) Supercyan.SetMovement(move_direction);
    }

    private void Turn(float a, float dt)
    {
        if (MathF.Abs(a) <= StickDeadZone) return;
        float s = ShrunkTurnRate * a * dt;
        Vector3 f = transform.forward;
        float k = 1f - 2f * s * s;
        var turned = new Vector3(k * f.X + 2f * s * f.Z, f.Y, -2f * s * f.X + k * f.Z);
        if (turned.LengthSquared() > 1e-10f) transform.forward = Vector3.Normalize(turned);
    }

    public void Duke()
    {
        transform.localScale = new Vector3(ShrunkScale);
        dukeTime = ShrunkSeconds;
        shooter?.bullets.Clear();
    }

    public void UnDuke()
    {
        transform.localScale = Vector3.One;
        dukeTime = 0f;
        shooter?.bullets.Clear();
    }

    public void MyOnBecameInvisible()
    {
        isOnScreen = false;
        if (Supercyan != null) Supercyan.ShowBody(false);
        if (!itZombie) return;
        if (Supercyan != null) Supercyan.SetAnimatorEnabled(false);
        SetSensing(false);
    }

    public void MyOnBecameVisible()
    {
        isOnScreen = true;
        if (Supercyan != null) Supercyan.ShowBody(true);
        if (!Alive()) return;
        if (itZombie)
        {
            if (Supercyan != null) Supercyan.SetAnimatorEnabled(true);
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
        if (transform.position.Y > 0f) DropLoot();
        if (Supercyan != null)
        {
            Supercyan.ShowBody(true);
            Supercyan.enabled = true;
            Supercyan.SetAnimatorEnabled(true);
            Supercyan.IsDead = true;
        }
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

    private void DropLoot()
    {
        if (itZombie)
        {
            if (Random.Range(0, 100) <= 70) return;
            var kits = (settings ?? GlobalVariables.GetSettings())?.MedKits;
            var drop = kits is { Count: > 0 } ? kits[0].Drop : null;
            if (drop != null) Instantiate(drop, GlobalVariables.GetRandomPos(transform.position, DropRadius), Quaternion.Identity, transform);
            return;
        }
        shooter?.DropLoot();
        health?.DropLoot();
    }

    /// <summary>The bots' planning test: would this combatant take that loot now?</summary>
    public bool CanTakeLoot(GameObject loot, bool change_weapon)
    {
        if (loot.GetComponent<WeaponLoot>() != null) return change_weapon || shooter == null || shooter.noHaveGun();
        var armor = loot.GetComponent<ArmorLoot>();
        if (armor != null) return health != null && health.CanTake(armor);
        var upgrade = loot.GetComponent<UpgradeLoot>();
        if (upgrade != null) return shooter != null && !shooter.haveUpgrade(upgrade.BulletId, upgrade.Type);
        var med = loot.GetComponent<MedKitLoot>();
        if (med != null) return health != null && health.CanTakeMed(med);
        var ammo = loot.GetComponent<AmmoLoot>();
        if (ammo != null) return shooter?.GetPocket(ammo.BulletId) is { } pocket && pocket.amount < Shooter.PocketLimit;
        return false;
    }

    /// <summary>Puts a copy of the weapon's in-hand model into the model's hands, replacing what they held.</summary>
    public void OnTakeWeapon(WeaponInfo weap)
    {
        if (weap.weaponPrefab == null || Supercyan == null) return;
        var item = Instantiate(weap.weaponPrefab);
        Supercyan.Drop(ItemLogic.PreferredHand.Left);
        Supercyan.Drop(ItemLogic.PreferredHand.Right);
        Supercyan.AttachItem(item, ItemLogic.PreferredHand.Left);
    }

    public void OnShot()
    {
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
