using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Animation;

namespace Kettlewick.Core.Animation;

/// <summary>
/// The animation driver of a character model: turns movement and aim into animation parameters, serves
/// one-shot requests (hit, shot, reload) one per physics step, keeps the stance and puts held items into
/// the model's hands (<see cref="ModelHands"/>). The parameters it sets are <see cref="ModelParameters"/>.
/// </summary>
public class SupercyanLogic : Behaviour, IInitializable
{
    /// <summary>
    /// The numbers are sent to the animator as the MoveState integer, so they must agree with the
    /// controller's transitions.
    /// </summary>
    public enum StanceState
    {
        Standing = 0,
        Crouching = 1,
        Prone = 2,
    }

    private const float ZombieWalkSpeed = 0.45f;
    private const float ZombieMinPlayback = 0.5f;

    public Animator? m_animator;
    public StanceState m_stanceState = StanceState.Standing;
    public bool m_is_zombie;
    public bool m_is_dead;
    public bool m_gun_in_hand;
    /// <summary>
    /// -1 stands for no gun; AttachItem passes 0 to 2 for guns.
    /// </summary>
    public int m_gun_type = -1;
    /// <summary>
    /// Requests are flags, not counters: several calls before they are served give one animation.
    /// </summary>
    public bool m_need_shot;
    public bool m_need_reload;
    public bool m_need_hit;
    public Transform? m_handBoneL;
    public Transform? m_handBoneR;
    public ItemLogic? m_itemInHandL;
    public ItemLogic? m_itemInHandR;
    public bool m_itemUsesBothHands;
    public bool m_isHoldingWeapon;
    public ItemLogic? testTake;
    public Vector3 lastAIM;
    public bool m_start_zombie;
    public bool m_start_prone;
    public AnimatorOverrideController? m_animator_controller;
    public int m_aim_anim_layer_num = -1;
    public int m_weapon_fire_anim_layer_num = -1;

    private SkinnedMeshRenderer? body;

    public StanceState CurrentStance => m_stanceState;

    public bool IsZombie
    {
        get => m_is_zombie;
        set
        {
            m_is_zombie = value;
            if (m_animator != null) m_animator.SetBool(ModelParameters.ZombieId, value);
        }
    }

    /// <summary>Writing true plays one of the three deaths.</summary>
    public bool IsDead
    {
        get => m_is_dead;
        set
        {
            m_is_dead = value;
            if (m_animator == null) return;
            m_animator.speed = 1f;
            if (value) m_animator.SetTrigger(ModelParameters.DeathIds[Random.Range(0, ModelParameters.DeathIds.Length)]);
            m_animator.SetBool(ModelParameters.IsDeadId, value);
        }
    }

    protected override void Awake() => Initialize(gameObject);

    public void Initialize(GameObject character)
    {
        if (m_animator == null) m_animator = character.GetComponent<Animator>() ?? character.GetComponentInChildren<Animator>(true);
        body = character.GetComponentInChildren<SkinnedMeshRenderer>(true);
        foreach (var hand in character.GetComponentsInChildren<Hand>(true))
        {
            if (hand.GetHandSide() == Hand.HandSide.Left) m_handBoneL = hand.transform;
            else m_handBoneR = hand.transform;
        }
        if (m_animator != null)
        {
            var wrapped = m_animator.runtimeAnimatorController;
            m_animator_controller = new AnimatorOverrideController(wrapped) { name = wrapped != null ? wrapped.name : "" };
            m_animator.runtimeAnimatorController = m_animator_controller;
            m_aim_anim_layer_num = m_animator.GetLayerIndex("AimOverride");
            m_weapon_fire_anim_layer_num = m_animator.GetLayerIndex("WeaponFireAdditive");
            m_animator.SetFloat(ModelParameters.AimAngleId, 0.45f);
        }
        SetGrounded(true);
        if (m_start_zombie) IsZombie = true;
        if (m_start_prone) Prone();
    }

    protected override void Start()
    {
        CheckHands();
        // Left counts just for an item that takes either hand; otherwise the item's own preference
        // wins.
        if (testTake != null) AttachItem(testTake, ItemLogic.PreferredHand.Left);
    }

    /// <summary>Serves at most one request per physics step: hit, then shot, then reload. A disabled animator drops shot and reload.</summary>
    protected override void FixedUpdate()
    {
        if (m_animator == null || !m_animator.enabled)
        {
            m_need_shot = false;
            m_need_reload = false;
            return;
        }
        if (m_need_hit)
        {
            m_need_hit = false;
            m_animator.SetTrigger(ModelParameters.TakingHitIds[Random.Range(0, ModelParameters.TakingHitIds.Length)]);
        }
        else if (m_need_shot)
        {
            m_need_shot = false;
            if (m_gun_type is >= -1 and <= 2) m_animator.SetTrigger(ModelParameters.WeaponFireId);
        }
        else if (m_need_reload)
        {
            m_animator.SetTrigger(ModelParameters.WeaponReloadId);
            m_need_reload = false;
        }
    }

    public void Stand() => SetStance(StanceState.Standing);

    public void Crouch() => SetStance(StanceState.Crouching);

    public void Prone() => SetStance(StanceState.Prone);

    private void SetStance(StanceState stance)
    {
        m_stanceState = stance;
        if (m_animator != null) m_animator.SetInteger(ModelParameters.MoveStateId, (int)stance);
    }

    public void Jump()
    {
        if (m_animator != null) m_animator.SetTrigger(ModelParameters.JumpId);
    }

    /// <summary>Movement in the model's own frame; a zombie's playback speed follows its pace.</summary>
    public void SetMovement(Vector3 movement)
    {
        if (m_animator == null || !m_animator.enabled) return;
        Vector3 local = Vector3.Transform(movement, Quaternion.Inverse(transform.rotation));
        m_animator.SetFloat(ModelParameters.MoveHorizontalId, local.X);
        m_animator.SetFloat(ModelParameters.MoveVerticalId, local.Z);
        if (m_is_zombie) m_animator.speed = MathF.Max(movement.Length() / ZombieWalkSpeed, ZombieMinPlayback);
    }

    /// <summary>Turns the model about the vertical axis to face a long enough aim; the flattened aim is kept either way.</summary>
    public void SetAimDirection(Vector3 aimDirection)
    {
        var flat = new Vector3(aimDirection.X, 0f, aimDirection.Z);
        // The 0.5 is compared with a squared length, so an aim must be longer than about 0.71 to
        // turn the model: (0.6, 0, 0) gives 0.36 and does not. The second test covers an aim
        // straight up or down, which has no heading to look along.
        if (aimDirection.LengthSquared() > 0.5f && flat.LengthSquared() > 1e-10f) transform.rotation = Rotation.LookRotation(flat, Vector3.UnitY);
        lastAIM = flat;
    }

    public Vector3 GetLastAim() => lastAIM;

    public void SetGrounded(bool value)
    {
        if (m_animator != null) m_animator.SetBool(ModelParameters.GroundedId, value);
    }

    public void SetAnimationSpeed(float speed)
    {
    }

    public void Shot() => m_need_shot = true;

    public void HandAttacl() => m_need_shot = true;

    public void Reload() => m_need_reload = true;

    public void Hit() => m_need_hit = true;

    /// <summary>A gun held turns the aiming and firing layers on and selects its pose.</summary>
    public void SetGunInHand(bool value, int gunType)
    {
        m_gun_in_hand = value;
        m_gun_type = gunType;
        if (m_animator == null) return;
        bool gun = gunType != -1 && value;
        m_animator.SetLayerWeight(m_aim_anim_layer_num, gun ? 1f : 0f);
        m_animator.SetLayerWeight(m_weapon_fire_anim_layer_num, gun ? 1f : 0f);
        if (gun) m_animator.SetInteger(ModelParameters.GunTypeId, gunType);
    }

    /// <summary>Shows or hides the model's skinned mesh.</summary>
    public void ShowBody(bool visible)
    {
        if (body != null) body.enabled = visible;
    }

    public void SetAnimatorEnabled(bool on)
    {
        if (m_animator != null) m_animator.enabled = on;
    }

    /// <summary>Puts the item into a hand: the item's own preference decides unless it takes either hand.</summary>
    public void AttachItem(ItemLogic item, ItemLogic.PreferredHand handToAttach) => ModelHands.Attach(this, item, handToAttach);

    /// <summary>Tidies the two slots by the items' hand preferences.</summary>
    public void CheckHands() => ModelHands.Tidy(this);

    /// <summary>Destroys the item held in that hand and empties the slot.</summary>
    public void Drop(ItemLogic.PreferredHand hand) => ModelHands.Drop(this, hand);

    /// <summary>Hides the item of that hand, or shows it again and re-attaches it.</summary>
    public void Toggle(ItemLogic.PreferredHand hand) => ModelHands.Toggle(this, hand);
}
