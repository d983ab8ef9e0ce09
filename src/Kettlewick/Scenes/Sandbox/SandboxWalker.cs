/*
 * Drives the sandbox character from input. Each Update reads the movement, sets the body's
 * velocity and the animator's walk values, turns towards the mouse and fires when the interval has
 * passed. Fire and Update share two times: nextShot limits the rate of fire, and tracerUntil says
 * when the tracer goes out. ToggleDeath sets the dead flag, which stops Update at its first line.
 * The animator and the effects are optional, but the Rigidbody must already be on the object when
 * this component wakes.
 */
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Audio;
using Kettlewick.Engine.UI;

namespace Kettlewick.Scenes.Sandbox;

/// <summary>
/// The sandbox's test character: walks under the on-screen stick or W A S D, faces the mouse's
/// point on the ground, fires at it while the left button is held, and can fall and get up.
/// </summary>
public sealed class SandboxWalker : Behaviour
{
    private static readonly int MoveHorizontal = Animator.StringToHash("MoveHorizontal");
    private static readonly int MoveVertical = Animator.StringToHash("MoveVertical");
    private static readonly int WeaponFire = Animator.StringToHash("WeaponFire");
    private static readonly int IsDead = Animator.StringToHash("IsDead");
    private static readonly int Wave = Animator.StringToHash("Wave");

    public Joystick? moveStick;
    public Animator? animator;
    public LineRenderer? tracer;
    public ParticleSystem? muzzle;
    public AudioSource? shotSound;
    public float speed = 5f;
    public float fireInterval = 0.18f;

    private Rigidbody body = null!;
    private float nextShot;
    private float tracerUntil;
    private bool dead;

    public bool isDead => dead;

    protected override void Awake() => body = GetComponent<Rigidbody>()!;

    protected override void Start()
    {
        if (animator is null) return;
        // The walker holds a gun: aim pose and firing recoil on.
        animator.SetLayerWeight(animator.GetLayerIndex("AimOverride"), 1f);
        animator.SetLayerWeight(animator.GetLayerIndex("WeaponFireAdditive"), 1f);
    }

    protected override void Update()
    {
        // ToggleDeath has already zeroed the velocity, so a fallen walker stays where it is.
        if (dead) return;
        var move = ReadMove();
        // Movement follows the world axes, not the facing: W always heads towards +Z. The vertical
        // speed is kept as it was.
        body.velocity = new Vector3(move.X * speed, body.velocity.Y, move.Y * speed);
        // Turns the world movement into the walker's own axes so the legs match the facing. Facing
        // +X while walking towards +Z gives (-1, 0, 0), a step to the left.
        var local = Vector3.Transform(new Vector3(move.X, 0f, move.Y), Quaternion.Inverse(transform.rotation));
        animator?.SetFloat(MoveHorizontal, local.X);
        animator?.SetFloat(MoveVertical, local.Z);

        // A pointer over the UI neither turns the walker nor fires, so pressing a button does not
        // shoot.
        if (!Input.pointerOverUI && Camera.main is { } camera)
        {
            var aimPoint = camera.ScreenToWorldPointOnGround(Input.mousePosition);
            var flat = new Vector3(aimPoint.X - transform.position.X, 0f, aimPoint.Z - transform.position.Z);
            // The limit is a squared length, so a point within 0.1 units of the walker is ignored;
            // it gives no usable direction, and the last facing is kept.
            if (flat.LengthSquared() > 0.01f) transform.rotation = Rotation.LookRotation(flat);
            if (Input.GetMouseButton(0) && Time.time >= nextShot) Fire();
        }
        if (tracer is not null && tracer.enabled && Time.time > tracerUntil) tracer.enabled = false;
    }

    private Vector2 ReadMove()
    {
        var keys = new Vector2(
            (Input.GetKey(KeyCode.D) ? 1f : 0f) - (Input.GetKey(KeyCode.A) ? 1f : 0f),
            (Input.GetKey(KeyCode.W) ? 1f : 0f) - (Input.GetKey(KeyCode.S) ? 1f : 0f));
        var stick = moveStick is null ? Vector2.Zero : new Vector2(moveStick.Horizontal, moveStick.Vertical);
        var move = keys + stick;
        // Opposite keys cancel out. Only sums longer than 1 are shortened: W with D gives (1, 1),
        // which becomes about (0.71, 0.71), while a half-pushed stick keeps its slower pace.
        return move.LengthSquared() > 1f ? Vector2.Normalize(move) : move;
    }

    private void Fire()
    {
        nextShot = Time.time + fireInterval;
        animator?.SetTrigger(WeaponFire);
        // Starts 0.6 ahead, outside the sandbox capsule's radius of 0.4, so the ray does not begin
        // inside the walker's own collider.
        var from = transform.position + new Vector3(0f, 1.2f, 0f) + transform.forward * 0.6f;
        float reach = Physics.Raycast(from, transform.forward, out var hit, 40f) ? hit.distance : 40f;
        if (tracer is not null)
        {
            tracer.SetPosition(0, from);
            tracer.SetPosition(1, from + transform.forward * reach);
            tracer.enabled = true;
            // Shorter than the default fire interval of 0.18, so the tracer blinks between shots
            // instead of staying lit.
            tracerUntil = Time.time + 0.08f;
        }
        if (muzzle is not null)
        {
            muzzle.transform.position = from;
            muzzle.Emit(8);
        }
        shotSound?.Play();
    }

    /// <summary>Falls with one of the three deaths; called again, gets back up.</summary>
    public void ToggleDeath()
    {
        if (animator is null) return;
        dead = !dead;
        body.velocity = Vector3.Zero;
        animator.SetBool(IsDead, dead);
        // The upper bound is exclusive for whole numbers, so this picks Death1, Death2 or Death3.
        if (dead) animator.SetTrigger("Death" + Random.Range(1, 4));
    }

    public void ToggleWave()
    {
        // The animator's own flag holds the state, so no second copy can drift from it.
        if (animator is not null) animator.SetBool(Wave, !animator.GetBool(Wave));
    }
}
