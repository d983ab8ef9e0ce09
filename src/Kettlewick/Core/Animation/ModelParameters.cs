/*
 * Computes the ids when the type is initialised, so SupercyanLogic passes integers instead of
 * strings on each call to the animator. A string here must match the parameter's name in the
 * animator controller, because the hash is the only link between them.
 */
using Kettlewick.Engine.Animation;

namespace Kettlewick.Core.Animation;

/// <summary>The parameters of a model's animation state machine that its driver sets, hashed once.</summary>
internal static class ModelParameters
{
    public static readonly int MoveStateId = Animator.StringToHash("MoveState");
    public static readonly int GroundedId = Animator.StringToHash("Grounded");
    public static readonly int ZombieId = Animator.StringToHash("Zombie");
    public static readonly int IsDeadId = Animator.StringToHash("IsDead");
    public static readonly int WeaponFireId = Animator.StringToHash("WeaponFire");
    public static readonly int WeaponReloadId = Animator.StringToHash("WeaponReload");
    public static readonly int JumpId = Animator.StringToHash("Jump");
    public static readonly int GunTypeId = Animator.StringToHash("GunType");
    public static readonly int AimAngleId = Animator.StringToHash("AimAngle");
    public static readonly int MoveHorizontalId = Animator.StringToHash("MoveHorizontal");
    public static readonly int MoveVerticalId = Animator.StringToHash("MoveVertical");
    /// <summary>
    /// SupercyanLogic.IsDead draws an index below this array's length, so a trigger added here
    /// joins the draw without a change there.
    /// </summary>
    public static readonly int[] DeathIds = [Animator.StringToHash("Death1"), Animator.StringToHash("Death2"), Animator.StringToHash("Death3")];
    public static readonly int[] TakingHitIds = [Animator.StringToHash("TakingHit1"), Animator.StringToHash("TakingHit2")];
}
