using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;
using Kettlewick.Core.Weapons;
using Kettlewick.Loot;

namespace Kettlewick.Autoplay;

/// <summary>
/// How the autopilot judges weapons: the damage a weapon deals per second over whole magazines and reloads,
/// weighed by its range to the power <see cref="AutopilotSettings.rangeWeight"/>; a weapon without rounds to
/// fire (none loaded, lying with it or in the pocket of its kind) is worth nothing.
/// </summary>
public static class AutopilotArms
{
    public static float Worth(WeaponInfo info, int rounds, float rangeWeight)
    {
        if (rounds <= 0) return 0f;
        float clip = MathF.Max(1, info.clip);
        float cycle = clip * MathF.Max(info.fireRate, 1e-3f) + MathF.Max(info.reloadTime, 0f);
        float perSecond = info.damage * MathF.Max(1, info.bulletPerShot) * clip / cycle;
        return perSecond * MathF.Pow(MathF.Max(info.dist, 0f), rangeWeight);
    }

    /// <summary>The held weapon's worth with the rounds loaded and in its pocket.</summary>
    public static float HeldWorth(Shooter shooter, float rangeWeight)
    {
        if (shooter.currentWeapon is not { } held || shooter.currentWeaponInfo is not { } info) return 0f;
        return Worth(info, held.bullets + (shooter.GetPocket((int)held.bulletId)?.amount ?? 0), rangeWeight);
    }

    /// <summary>True when the weapon lying in <paramref name="loot"/> beats the held one by the settings' margin.</summary>
    public static bool IsBetter(WeaponLoot loot, Shooter shooter, AutopilotSettings settings)
    {
        var info = GlobalVariables.GetSettings()?.GetWeaponByName(loot.WeaponName);
        if (info == null) return false;
        int rounds = loot.amountBullets + (shooter.GetPocket((int)info.bulletType)?.amount ?? 0);
        return Worth(info, rounds, settings.rangeWeight) > HeldWorth(shooter, settings.rangeWeight) * settings.betterWeapon;
    }
}
