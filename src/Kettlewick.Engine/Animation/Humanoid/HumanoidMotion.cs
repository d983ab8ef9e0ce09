namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>What the humanoid state machine hands the pose: clocks, blend weights and one-shot timers.</summary>
internal struct HumanoidMotion
{
    /// <summary>Pose time in seconds (breathing, sway, waving).</summary>
    public float clock;

    /// <summary>Position in the gait cycle, 0..1; advances only while moving.</summary>
    public float gaitPhase;

    /// <summary>Stride size, 0 standing still .. 1 full stride.</summary>
    public float stride;

    /// <summary>0 walking .. 1 running.</summary>
    public float run;

    /// <summary>Unit direction of movement in the body's frame (x right, y forward).</summary>
    public Vector2 moveDirection;

    public float crouch;
    public float prone;
    public float zombie;

    /// <summary>Falling without a jump, 0..1.</summary>
    public float airborne;

    /// <summary>Seconds into the jump; negative when not jumping.</summary>
    public float jumpTime;

    public HumanoidState death;
    public float deathTime;
    public float deathWeight;

    /// <summary>Reload, wave or attack playing over the body, its time and weight.</summary>
    public HumanoidState action;
    public float actionTime;
    public float actionWeight;

    public HumanoidState hit;
    public float hitTime;

    /// <summary>Seconds since the last shot; negative when no recoil plays.</summary>
    public float fireTime;

    public float aimWeight;
    public float fireWeight;

    /// <summary>Aim elevation in degrees, positive up.</summary>
    public float aimPitch;

    public int gunType;

    public static HumanoidMotion Rest => new() { moveDirection = Vector2.UnitY, jumpTime = -1f, fireTime = -1f, gunType = -1 };
}
