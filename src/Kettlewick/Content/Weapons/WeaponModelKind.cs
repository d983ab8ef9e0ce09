namespace Kettlewick.Content.Weapons;

/// <summary>The in-hand weapon models drawn from code.</summary>
public enum WeaponModelKind
{
    Pistol,
    ServicePistol,
    Revolver,
    Uzi,
    Mp5,
    PumpShotgun,
    DoubleBarrel,
    Ak,
    M4,
    HuntingRifle,
    Sniper,
    Minigun,
    RocketLauncher,
    Pusher,
    Shrinker,
}
