using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>The colours of loot icons, ground markers and pickup sparkles.</summary>
public static class LootPalette
{
    public static readonly Color Outline = new(0.08f, 0.09f, 0.11f, 0.9f);
    public static readonly Color Slate = new(0.17f, 0.19f, 0.23f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Brass = new(0.93f, 0.74f, 0.33f);
    public static readonly Color Copper = new(0.80f, 0.46f, 0.26f);
    public static readonly Color Steel = new(0.78f, 0.81f, 0.85f);
    public static readonly Color Lead = new(0.55f, 0.58f, 0.62f);
    public static readonly Color ShellRed = new(0.82f, 0.16f, 0.13f);
    public static readonly Color Armour = new(0.20f, 0.33f, 0.52f);
    public static readonly Color Gold = new(1f, 0.84f, 0.25f);
    public static readonly Color MedRed = new(0.86f, 0.14f, 0.16f);
    public static readonly Color White = new(0.97f, 0.97f, 0.95f);

    /// <summary>The colour of an ammunition kind (and so of a weapon class).</summary>
    public static Color Of(BulletType kind) => kind switch
    {
        BulletType.Shotgun => new Color(0.86f, 0.30f, 0.22f),
        BulletType.Rifle => new Color(0.38f, 0.70f, 0.32f),
        _ => new Color(0.96f, 0.77f, 0.22f),
    };

    /// <summary>The ground marker and sparkle colour of a loot kind.</summary>
    public static Color Of(LootKind kind) => kind switch
    {
        LootKind.Weapon => new Color(1f, 0.55f, 0.15f),
        LootKind.Ammo => new Color(1f, 0.84f, 0.3f),
        LootKind.Armor => new Color(0.4f, 0.7f, 1f),
        LootKind.MedKit => new Color(1f, 0.3f, 0.32f),
        _ => new Color(0.75f, 0.45f, 1f),
    };
}
