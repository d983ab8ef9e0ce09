/*
 * Builds a fresh AnimatorController on each call, adding parameters, then layers, then states
 * under the names HumanoidParameterSlots looks up. Non-zero defaults are set before the controller
 * is returned, so an animator that binds it starts with them.
 */
namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>Makes a controller with every parameter, layer and state the humanoid state machine uses.</summary>
public static class HumanoidController
{
    public static AnimatorController Create(string name = "Humanoid")
    {
        var c = new AnimatorController(name);
        foreach (var p in new[] { HumanoidParameters.MoveHorizontal, HumanoidParameters.MoveVertical })
            c.AddParameter(p, AnimatorControllerParameterType.Float);
        // AddParameter returns null for a duplicate name or hash, so the null-forgiving operator
        // relies on these names staying distinct.
        c.AddParameter(HumanoidParameters.AimAngle, AnimatorControllerParameterType.Float)!.defaultFloat = 0.5f;
        c.AddParameter(HumanoidParameters.MoveState, AnimatorControllerParameterType.Int);
        // The default of -1 matches the gunType in HumanoidMotion.Rest; without it the value would
        // start at 0.
        c.AddParameter(HumanoidParameters.GunType, AnimatorControllerParameterType.Int)!.defaultInt = -1;
        c.AddParameter(HumanoidParameters.Grounded, AnimatorControllerParameterType.Bool)!.defaultBool = true;
        foreach (var p in new[] { HumanoidParameters.Zombie, HumanoidParameters.IsDead, HumanoidParameters.Wave })
            c.AddParameter(p, AnimatorControllerParameterType.Bool);
        foreach (var p in new[]
                 {
                     HumanoidParameters.Jump, HumanoidParameters.WeaponFire, HumanoidParameters.WeaponReload,
                     HumanoidParameters.Death1, HumanoidParameters.Death2, HumanoidParameters.Death3,
                     HumanoidParameters.TakingHit1, HumanoidParameters.TakingHit2,
                 })
            c.AddParameter(p, AnimatorControllerParameterType.Trigger);
        // The base layer already holds index 0, so these become layers 1 and 2, both starting at
        // weight 0.
        c.AddLayer(HumanoidParameters.AimLayer);
        c.AddLayer(HumanoidParameters.FireLayer);
        foreach (var s in HumanoidStates.All) c.AddState(s);
        return c;
    }
}
