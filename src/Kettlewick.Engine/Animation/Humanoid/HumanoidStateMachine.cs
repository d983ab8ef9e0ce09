/*
 * Turns each frame's animator parameters into a HumanoidMotion, the set of clocks, blend weights
 * and chosen variants from which the rig is posed. Advance reads the stance, then settles death,
 * which decides whether the living steps run or the triggers are merely drained. The base state is
 * worked out last from what those steps left behind, and goes to the animator only when it
 * changes. Hits, shots and actions instead report themselves as they start. A jump or fire time of
 * -1 means not playing, as does None for a hit or action.
 */
namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>
/// The humanoid's states, driven by the animator's parameters: locomotion by stance and movement,
/// jump and fall, the three deaths (held until "IsDead" is cleared), and the one-shots (hit, fire or
/// attack, reload, wave) that play over the body. Each trigger is consumed by the state it starts;
/// a dead body consumes and ignores every trigger.
/// </summary>
[Serializable]
internal sealed class HumanoidStateMachine
{
    public HumanoidMotion motion = HumanoidMotion.Rest;
    private HumanoidState baseState;
    private bool dying;
    /// <summary>
    /// Set once "IsDead" has been seen during the current death. A death started by a trigger can
    /// precede the flag, so a clear flag ends the death only after this is set.
    /// </summary>
    private bool sawDeadFlag;
    /// <summary>
    /// Seconds the current action lasts; positive infinity marks a wave held by its bool, which has
    /// no end until the bool clears.
    /// </summary>
    private float actionLength;
    private float moveSpeed;
    private int moveState;
    private bool zombieFlag;
    private bool grounded = true;

    public void Advance(Animator owner, AnimatorParameterValues values, in HumanoidParameterSlots slots, float dt)
    {
        motion.clock += dt;
        ReadStance(values, slots, dt);
        // Death is settled before the living steps, so on the frame it starts none of them can
        // begin a jump, hit or action that the death has just cancelled.
        if (UpdateDeath(values, slots, dt))
        {
            DropTriggers(values, slots);
        }
        else
        {
            UpdateGait(values, slots, dt);
            UpdateJump(values, slots, dt);
            UpdateHit(owner, values, slots, dt);
            UpdateFire(owner, values, slots, dt);
            UpdateAction(owner, values, slots, dt);
        }
        var next = BaseState();
        if (next == baseState) return;
        baseState = next;
        owner.EnterState(next);
    }

    private void ReadStance(AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        moveState = v.GetInt(s.MoveState);
        zombieFlag = v.GetInt(s.Zombie) != 0;
        // A negative slot is not read and a default stands in: grounded here, gun type -1 and a
        // level aim below.
        grounded = s.Grounded < 0 || v.GetInt(s.Grounded) != 0;
        float step = HumanoidClips.StanceBlendRate * dt;
        motion.crouch = Mathf.MoveTowards(motion.crouch, moveState == 1 ? 1f : 0f, step);
        motion.prone = Mathf.MoveTowards(motion.prone, moveState == 2 ? 1f : 0f, step);
        motion.zombie = Mathf.MoveTowards(motion.zombie, zombieFlag ? 1f : 0f, step);
        // A running jump holds this weight down, so the falling pose comes in only when the body
        // leaves the ground without jumping or is still off it when the jump ends. jumpTime is the
        // previous frame's value here, as UpdateJump runs later.
        motion.airborne = Mathf.MoveTowards(motion.airborne, grounded || motion.jumpTime >= 0f ? 0f : 1f, 1.5f * step);
        motion.aimWeight = v.GetLayerWeight(s.AimLayer);
        motion.fireWeight = v.GetLayerWeight(s.FireLayer);
        motion.gunType = s.GunType < 0 ? -1 : v.GetInt(s.GunType);
        float aimAngle = s.AimAngle < 0 ? 0.5f : Finite(v.GetFloat(s.AimAngle));
        // Maps 0..1 to -45..45 degrees: 0.5 is level, 0.75 gives 22.5, and values beyond the range
        // are clamped.
        motion.aimPitch = (Mathf.Clamp01(aimAngle) - 0.5f) * 90f;
    }

    /// <summary>Starts, holds or ends a death; true while the body is dead.</summary>
    private bool UpdateDeath(AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        bool deadFlag = v.GetInt(s.IsDead) != 0;
        if (dying)
        {
            motion.deathTime += dt;
            sawDeadFlag |= deadFlag;
            // With a trigger and no flag, the first term keeps the body dead; once the flag rises,
            // the second does; when it falls, both are false and the death ends.
            dying = !sawDeadFlag || deadFlag;
        }
        else
        {
            // The chain stops at the first trigger found, so Death1 wins over Death2 and Death2
            // over Death3. Those left over are drained by DropTriggers in the same frame.
            var variant = v.Consume(s.Death1) ? HumanoidState.Death1
                : v.Consume(s.Death2) ? HumanoidState.Death2
                : v.Consume(s.Death3) ? HumanoidState.Death3
                : deadFlag ? HumanoidState.Death1 : HumanoidState.None;
            if (variant != HumanoidState.None)
            {
                dying = true;
                sawDeadFlag = deadFlag;
                motion.death = variant;
                motion.deathTime = 0f;
                // The living steps don't run during death, so these would stay frozen and carry on
                // after revival if they were not cleared here.
                motion.action = HumanoidState.None;
                motion.hit = HumanoidState.None;
                motion.fireTime = -1f;
                motion.jumpTime = -1f;
            }
        }
        // Fading in follows deathTime; fading out steps down from the weight reached, so reviving
        // midway causes no jump. The variant and deathTime are kept, as the death pose is still
        // blended in until the weight is 0.
        motion.deathWeight = dying
            ? Mathf.Clamp01(motion.deathTime / HumanoidClips.DeathBlendIn)
            : Mathf.MoveTowards(motion.deathWeight, 0f, dt / HumanoidClips.DeathBlendOut);
        return dying;
    }

    private void UpdateGait(AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        float x = Finite(v.GetFloat(s.MoveHorizontal));
        float z = Finite(v.GetFloat(s.MoveVertical));
        moveSpeed = MathF.Sqrt(x * x + z * z);
        float step = HumanoidClips.StrideBlendRate * dt;
        // The speed range is split in two: stride's target rises between MoveThreshold and
        // WalkSpeed, run's between WalkSpeed and 1. Both approach their targets gradually, so a
        // sudden stop still plays out the last steps.
        motion.stride = Mathf.MoveTowards(motion.stride, Mathf.InverseLerp(HumanoidClips.MoveThreshold, HumanoidClips.WalkSpeed, moveSpeed), step);
        motion.run = Mathf.MoveTowards(motion.run, Mathf.InverseLerp(HumanoidClips.WalkSpeed, 1f, moveSpeed), step);
        // Below the threshold the last direction is kept, for the strides still fading out, and no
        // near-zero speed is divided by.
        if (moveSpeed > HumanoidClips.MoveThreshold) motion.moveDirection = new Vector2(x, z) / moveSpeed;
        if (motion.stride <= 0f) return;
        float rate = Mathf.Lerp(HumanoidClips.WalkCycleRate, HumanoidClips.RunCycleRate, motion.run)
                     * Mathf.Lerp(1f, HumanoidClips.ZombieCycleScale, motion.zombie);
        motion.gaitPhase = Mathf.Repeat(motion.gaitPhase + rate * dt, 1f);
    }

    private void UpdateJump(AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        // Consumed even in mid-jump, so a second press is discarded instead of starting another
        // jump on landing.
        bool jump = v.Consume(s.Jump);
        if (motion.jumpTime >= 0f)
        {
            motion.jumpTime += dt;
            if (motion.jumpTime >= HumanoidClips.JumpLength) motion.jumpTime = -1f;
        }
        else if (jump) motion.jumpTime = 0f;
    }

    private void UpdateHit(Animator owner, AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        if (motion.hit != HumanoidState.None)
        {
            motion.hitTime += dt;
            if (motion.hitTime >= HumanoidClips.HitLength) motion.hit = HumanoidState.None;
        }
        // If both triggers are set, Hit1 starts now and Hit2 stays pending for the next update,
        // where it replaces Hit1.
        var hit = v.Consume(s.Hit1) ? HumanoidState.Hit1 : v.Consume(s.Hit2) ? HumanoidState.Hit2 : HumanoidState.None;
        if (hit == HumanoidState.None) return;
        motion.hit = hit;
        motion.hitTime = 0f;
        owner.EnterState(hit);
    }

    /// <summary>A shot recoils while aiming; without the aim layer it is a blow with the arm.</summary>
    private void UpdateFire(Animator owner, AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        if (motion.fireTime >= 0f)
        {
            motion.fireTime += dt;
            if (motion.fireTime >= HumanoidClips.FireLength) motion.fireTime = -1f;
        }
        if (!v.Consume(s.WeaponFire)) return;
        // The recoil has its own timer and leaves a reload or wave running, whereas the blow takes
        // the single action slot and replaces them.
        if (motion.aimWeight >= 0.5f)
        {
            motion.fireTime = 0f;
            owner.EnterState(HumanoidState.Fire);
        }
        else StartAction(owner, HumanoidState.Attack, HumanoidClips.AttackLength);
    }

    /// <summary>Reload and wave; waving loops while the "Wave" bool is set, or plays once for a "Wave" trigger.</summary>
    private void UpdateAction(Animator owner, AnimatorParameterValues v, in HumanoidParameterSlots s, float dt)
    {
        bool waveHeld = !s.WaveIsTrigger && v.GetInt(s.Wave) != 0;
        if (motion.action != HumanoidState.None)
        {
            motion.actionTime += dt;
            // Gives a released wave an end: at least the full WaveLength, or one fade from now if
            // it has already run longer. The length is then finite, so this happens once per held
            // wave.
            if (motion.action == HumanoidState.Wave && !waveHeld && float.IsPositiveInfinity(actionLength))
                actionLength = MathF.Max(motion.actionTime + HumanoidClips.ActionFade, HumanoidClips.WaveLength);
            if (motion.actionTime >= actionLength) motion.action = HumanoidState.None;
        }
        if (v.Consume(s.WeaponReload)) StartAction(owner, HumanoidState.Reload, HumanoidClips.ReloadLength);
        // A triggered wave interrupts any action, even a reload started on the line above; a held
        // wave waits until the slot is free.
        if (s.WaveIsTrigger && v.Consume(s.Wave)) StartAction(owner, HumanoidState.Wave, HumanoidClips.WaveLength);
        else if (waveHeld && motion.action == HumanoidState.None) StartAction(owner, HumanoidState.Wave, float.PositiveInfinity);
        motion.actionWeight = motion.action == HumanoidState.None
            ? 0f
            : HumanoidClips.Envelope(motion.actionTime, actionLength, HumanoidClips.ActionFade);
    }

    private void StartAction(Animator owner, HumanoidState action, float length)
    {
        motion.action = action;
        motion.actionTime = 0f;
        actionLength = length;
        owner.EnterState(action);
    }

    private static void DropTriggers(AnimatorParameterValues v, in HumanoidParameterSlots s)
    {
        v.Consume(s.Jump);
        v.Consume(s.WeaponFire);
        v.Consume(s.WeaponReload);
        v.Consume(s.Hit1);
        v.Consume(s.Hit2);
        v.Consume(s.Death1);
        v.Consume(s.Death2);
        v.Consume(s.Death3);
        // As a bool, "Wave" is a held value and not a pending trigger, so it is left alone and may
        // start a wave after revival.
        if (s.WaveIsTrigger) v.Consume(s.Wave);
    }

    /// <summary>
    /// The order of the tests is the priority: death, jump, fall, zombie, then stance. A zombie
    /// therefore reports its walk or idle even while crouched or prone.
    /// </summary>
    private HumanoidState BaseState()
    {
        if (dying) return motion.death;
        if (motion.jumpTime >= 0f) return HumanoidState.Jump;
        if (!grounded) return HumanoidState.Fall;
        bool moving = moveSpeed > HumanoidClips.MoveThreshold;
        if (zombieFlag) return moving ? HumanoidState.ZombieWalk : HumanoidState.ZombieIdle;
        return moveState switch
        {
            2 => moving ? HumanoidState.Crawl : HumanoidState.Prone,
            1 => moving ? HumanoidState.CrouchWalk : HumanoidState.Crouch,
            _ => !moving ? HumanoidState.Idle : moveSpeed > HumanoidClips.WalkSpeed ? HumanoidState.Run : HumanoidState.Walk,
        };
    }

    /// <summary>
    /// Counts NaN and infinity as 0. The smoothed weights and gaitPhase build on their own last
    /// values, so a single NaN would otherwise stay in them.
    /// </summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
