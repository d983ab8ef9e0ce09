/*
 * Resolves the humanoid names to indices once per binding, so the state machine can read values
 * without hashing names each frame. Animator recomputes the slots whenever Bind reports a change,
 * because indices belong to one controller's layout. A parameter of the wrong kind resolves to -1,
 * just like a missing one.
 */
namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>Where the humanoid parameters and layers sit in one animator's values (-1: not defined).</summary>
internal readonly record struct HumanoidParameterSlots(
    int MoveHorizontal, int MoveVertical, int MoveState, int Grounded, int Zombie, int IsDead, int GunType,
    int AimAngle, int Wave, bool WaveIsTrigger, int Jump, int WeaponFire, int WeaponReload,
    int Death1, int Death2, int Death3, int Hit1, int Hit2, int AimLayer, int FireLayer)
{
    /// <summary>
    /// Values with no controller resolve every index to -1. A default struct would not do, as its
    /// zeros would point at the first parameter and the base layer.
    /// </summary>
    public static readonly HumanoidParameterSlots None = For(new AnimatorParameterValues());

    public static HumanoidParameterSlots For(AnimatorParameterValues values)
    {
        int F(string n) => values.Find(Animator.StringToHash(n), AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Float);
        int I(string n) => values.Find(Animator.StringToHash(n), AnimatorControllerParameterType.Int, AnimatorControllerParameterType.Int);
        int B(string n) => values.Find(Animator.StringToHash(n), AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Bool);
        int T(string n) => values.Find(Animator.StringToHash(n), AnimatorControllerParameterType.Trigger, AnimatorControllerParameterType.Trigger);
        int L(string n) => values.Definition?.IndexOfLayer(n) ?? -1;
        // Wave may be a trigger or a bool. The trigger lookup goes first and WaveIsTrigger records
        // the outcome; with HumanoidController's bool it gives -1, so the bool's index is used.
        int waveTrigger = T(HumanoidParameters.Wave);
        // Arguments are positional and nearly all int, so a swapped pair would compile and
        // silently read the wrong parameter.
        return new HumanoidParameterSlots(
            F(HumanoidParameters.MoveHorizontal), F(HumanoidParameters.MoveVertical), I(HumanoidParameters.MoveState),
            B(HumanoidParameters.Grounded), B(HumanoidParameters.Zombie), B(HumanoidParameters.IsDead), I(HumanoidParameters.GunType),
            F(HumanoidParameters.AimAngle), waveTrigger >= 0 ? waveTrigger : B(HumanoidParameters.Wave), waveTrigger >= 0,
            T(HumanoidParameters.Jump), T(HumanoidParameters.WeaponFire), T(HumanoidParameters.WeaponReload),
            T(HumanoidParameters.Death1), T(HumanoidParameters.Death2), T(HumanoidParameters.Death3),
            T(HumanoidParameters.TakingHit1), T(HumanoidParameters.TakingHit2),
            L(HumanoidParameters.AimLayer), L(HumanoidParameters.FireLayer));
    }
}
