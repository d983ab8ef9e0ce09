namespace Kettlewick.Core.Catalog;

/// <summary>
/// A projectile effect set, matched by name against a weapon's effect set name: the projectile-effects source lists
/// them and each match registry holds its own copies.
/// </summary>
[Serializable]
public class WeaponFx
{
    public string name = "";
    public Rigidbody? bombPrefab;
    public GameObject? muzzleflare;
    public float min;
    public float max;
    public bool rapidFire;
    public float rapidFireCooldown;
    public bool shotgunBehavior;
    public int shotgunPellets;
    public GameObject? shellPrefab;
    public bool hasShells;

    public WeaponFx Copy() => (WeaponFx)MemberwiseClone();
}
