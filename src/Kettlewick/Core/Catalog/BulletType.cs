namespace Kettlewick.Core.Catalog;

/// <summary>Ammunition kind, which is also the weapon class.</summary>
public enum BulletType
{
    Pistol = 0,
    Shotgun = 1,
    Rifle = 2,
}
