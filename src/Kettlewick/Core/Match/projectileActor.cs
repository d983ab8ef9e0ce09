namespace Kettlewick.Core.Match;

/// <summary>The projectile-effects source of a match scene: the named projectiles the weapons fire.</summary>
public class projectileActor : Behaviour
{
    public ProjectileEntry[] bombList = [];
}
