namespace Kettlewick;

/// <summary>The in-hand weapon models drawn from code.</summary>
public enum WeaponModelKind
{
    Pistol,
    Revolver,
    Smg,
    Shotgun,
    AssaultRifle,
    Rifle,
    Sniper,
    Minigun,
    RocketLauncher,
    Blaster,
    ShrinkRay,
}
