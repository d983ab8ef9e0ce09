using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Core.Combatant;

/// <summary>
/// The model a combatant wears: finding its animation driver, swapping it for a catalog model, putting the
/// weapon model into its hands and its poses at death.
/// </summary>
internal static class CombatantModel
{
    /// <summary>The driver on the combatant's own object, else the first one below it.</summary>
    public static SupercyanLogic? FindDriver(Player player) =>
        player.GetComponent<SupercyanLogic>() ?? player.GetComponentInChildren<SupercyanLogic>();

    public static void Ready(SupercyanLogic driver, bool zombie)
    {
        driver.SetGrounded(true);
        driver.IsZombie = zombie;
    }

    /// <summary>Puts a copy of the catalog model in the current model's place; a model on the combatant's own object stays.</summary>
    public static void Wear(Player player, Character entry)
    {
        var current = player.Supercyan != null ? player.Supercyan.gameObject : null;
        if (current == player.gameObject) return;
        var transform = player.transform;
        var place = current != null ? current.transform : transform;
        var copy = current != null
            ? EngineObject.Instantiate(entry.gameObject, place.position, place.rotation, place.parent)
            : EngineObject.Instantiate(entry.gameObject, transform.position, transform.rotation, transform);
        if (current != null) EngineObject.DestroyImmediate(current);
        var driver = copy.GetComponent<SupercyanLogic>() ?? copy.GetComponentInChildren<SupercyanLogic>();
        player.Supercyan = driver;
        if (driver == null) return;
        Ready(driver, player.itZombie);
        if (player.isProne) driver.Prone();
    }

    /// <summary>A copy of the weapon's in-hand model replaces whatever both hands held.</summary>
    public static void HoldWeapon(SupercyanLogic? driver, WeaponInfo weapon)
    {
        if (weapon.weaponPrefab == null || driver == null) return;
        var item = HeldModelPool.Current.Take(weapon.weaponPrefab);
        driver.Drop(ItemLogic.PreferredHand.Left);
        driver.Drop(ItemLogic.PreferredHand.Right);
        driver.AttachItem(item, ItemLogic.PreferredHand.Left);
    }

    public static void ShowBody(SupercyanLogic? driver, bool visible)
    {
        if (driver != null) driver.ShowBody(visible);
    }

    public static void SetAnimated(SupercyanLogic? driver, bool on)
    {
        if (driver != null) driver.SetAnimatorEnabled(on);
    }

    /// <summary>Shown, driven and animated again, the model plays its death.</summary>
    public static void PlayDeath(SupercyanLogic? driver)
    {
        if (driver == null) return;
        driver.ShowBody(true);
        driver.enabled = true;
        driver.SetAnimatorEnabled(true);
        driver.IsDead = true;
    }

    /// <summary>A corpse's model stops animating for good.</summary>
    public static void Freeze(SupercyanLogic? driver)
    {
        if (driver == null) return;
        driver.SetAnimatorEnabled(false);
        driver.enabled = false;
    }
}
