using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;

namespace Kettlewick.Core.Weapons;

/// <summary>The projectile effect set a weapon fires: the registry's set of that name, a random one for a weapon that names none.</summary>
internal static class WeaponFxChoice
{
    public static WeaponFx? For(string fxName)
    {
        var fxes = GlobalVariables.Instance?.weaponFxes;
        if (fxes is null || fxes.Count == 0) return null;
        if (string.IsNullOrEmpty(fxName)) fxName = fxes[Random.Range(0, fxes.Count)].name;
        foreach (var fx in fxes)
            if (fx.name == fxName) return fx;
        return null;
    }
}
