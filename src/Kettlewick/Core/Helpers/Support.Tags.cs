using Kettlewick.Loot;

namespace Kettlewick.Core.Helpers;

/// <summary>
/// Small shared operations, one file per kind: what an object is (here), random vectors, points of the walkable
/// surface and the player's display name.
/// </summary>
public static partial class Support
{
    public static bool isZombie(GameObject? obj) => obj != null && obj.CompareTag("Zombie");

    public static bool isPlayer(GameObject? obj) => obj != null && obj.CompareTag("Player");

    public static bool isLoot(GameObject? obj) => obj != null && obj.CompareTag("Loot");

    public static bool isWeapon(GameObject? obj) => obj != null && obj.GetComponent<WeaponLoot>() != null;

    public static bool isAmmo(GameObject? obj) => obj != null && obj.GetComponent<AmmoLoot>() != null;
}
