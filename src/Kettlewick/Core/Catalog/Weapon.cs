namespace Kettlewick.Core.Catalog;

/// <summary>The weapon a combatant holds: its catalog key, ammunition kind and the rounds in its magazine.</summary>
[Serializable]
public class Weapon
{
    public string weaponName;
    public BulletType bulletId;
    public int bullets;

    public Weapon(string name, BulletType type, int bullets_num)
    {
        weaponName = name;
        bulletId = type;
        bullets = bullets_num;
    }
}
