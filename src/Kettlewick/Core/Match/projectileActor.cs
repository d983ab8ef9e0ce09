using Kettlewick.Core.Catalog;

namespace Kettlewick.Core.Match;

/// <summary>The projectile-effects source of a match scene: the named projectile sets the weapons fire.</summary>
public class projectileActor : Behaviour
{
    public WeaponFx[] bombList = [];
}
