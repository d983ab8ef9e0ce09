/*
 * Keeps the weapon paints in one place as hex values; WeaponDesigns reads them by bare name
 * through a static using, so a value changed here recolours the designs that use it, while
 * renaming a field breaks their code.
 */
namespace Kettlewick.Content.Weapons;

/// <summary>The few colours weapons are painted in.</summary>
public static class WeaponColors
{
    public static readonly Color Metal = Color.Hex(0x4A4F57);
    public static readonly Color Dark = Color.Hex(0x26282C);
    public static readonly Color Wood = Color.Hex(0x8A5A33);
    public static readonly Color Olive = Color.Hex(0x5B6B3A);
    public static readonly Color Grip = Color.Hex(0x3A3027);
    public static readonly Color Red = Color.Hex(0xC23B2E);
    public static readonly Color Orange = Color.Hex(0xF08A24);
    public static readonly Color White = Color.Hex(0xEDEDE6);
    public static readonly Color Cyan = Color.Hex(0x3FD6F0);
    public static readonly Color Pink = Color.Hex(0xF06AC8);
    public static readonly Color Purple = Color.Hex(0x7B4FC2);
}
