using Kettlewick.Core.Weapons;

namespace Kettlewick.Core.Catalog;

/// <summary>
/// A catalog weapon, placed on the weapon's template object. Its catalog key is that object's name,
/// not <see cref="DisplayName"/>.
/// </summary>
public class WeaponInfo : Behaviour
{
    public string DisplayName = "";
    public string weaponFxName = "";
    public float damage = 1f;
    public float fireRate = 0.1f;
    public float reloadTime = 1f;
    public float bulletSpeed = 10f;
    public float scatter;
    public int bulletPerShot = 1;
    public float dist = 20f;
    public int clip = 30;
    public BulletType bulletType = BulletType.Pistol;
    public Vector3 offsetDirection;
    public ItemLogic? weaponPrefab;
    public GameObject? bulletPrefab;
    public Vector3 iconOffset;

    /// <summary>The second child of the weapon's object, when it has more than one child.</summary>
    public Transform? GetShotPoint() => transform.childCount > 1 ? transform.GetChild(1) : null;

    /// <summary>What the scene editor's reset does: the in-hand model is the item on this object.</summary>
    public void Reset() => weaponPrefab = GetComponent<ItemLogic>();
}
