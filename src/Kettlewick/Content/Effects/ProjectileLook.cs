namespace Kettlewick;

/// <summary>How a projectile (and the flash of the shot that fires it) looks.</summary>
public enum ProjectileLook
{
    Bullet,
    Pellet,
    Slug,
    Rocket,
    Plasma,
    Shrink,
}
