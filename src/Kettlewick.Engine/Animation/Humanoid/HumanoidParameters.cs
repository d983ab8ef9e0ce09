/*
 * Keeps the names shared by HumanoidController, which defines them, and HumanoidParameterSlots,
 * which looks them up. Parameters are matched by a case-sensitive hash and kind, layers by exact
 * string, so a controller built elsewhere must use the same spelling.
 */
namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>Parameter and layer names that the humanoid state machine reads.</summary>
public static class HumanoidParameters
{
    public const string MoveHorizontal = "MoveHorizontal";
    public const string MoveVertical = "MoveVertical";
    public const string MoveState = "MoveState";
    public const string Grounded = "Grounded";
    public const string Zombie = "Zombie";
    public const string IsDead = "IsDead";
    public const string GunType = "GunType";
    public const string AimAngle = "AimAngle";
    public const string Wave = "Wave";
    public const string Jump = "Jump";
    public const string WeaponFire = "WeaponFire";
    public const string WeaponReload = "WeaponReload";
    public const string Death1 = "Death1";
    public const string Death2 = "Death2";
    public const string Death3 = "Death3";
    public const string TakingHit1 = "TakingHit1";
    public const string TakingHit2 = "TakingHit2";
    /// <summary>
    /// The layer strings differ from their constant names, and GetLayerIndex needs the string, such
    /// as "AimOverride".
    /// </summary>
    public const string AimLayer = "AimOverride";
    public const string FireLayer = "WeaponFireAdditive";
}
