/*
 * Draws a row of rounds whose shape and spacing depend on the bullet kind. Paint hands each helper
 * the left edge of one round, and the helper stacks its parts at fixed heights, the tip at the
 * smaller y.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>Paints the rounds of an ammunition kind: three pistol rounds, two shotgun shells or three rifle rounds.</summary>
public static class AmmoIcon
{
    public static void Paint(IconBrush b, BulletType kind)
    {
        switch (kind)
        {
            case BulletType.Shotgun:
                // Shells 20 wide at 40 and 68 span 40 to 88, centred on 64, the middle of the
                // 128-pixel icon.
                Shell(b, 40f);
                Shell(b, 68f);
                break;
            case BulletType.Rifle:
                for (int i = 0; i < 3; i++) RifleRound(b, 37f + 21f * i);
                break;
            // Kinds without a case of their own get pistol rounds too.
            default:
                for (int i = 0; i < 3; i++) PistolRound(b, 34f + 22f * i);
                break;
        }
    }

    private static void PistolRound(IconBrush b, float x)
    {
        // Centred on the top edge of the case, so the brass drawn next covers the lower half and
        // leaves a round tip from y 47 to 56.
        b.Circle(x + 9f, 56f, 9f, LootPalette.Copper);
        b.Rect(x, 56f, 18f, 36f, LootPalette.Brass);
        b.Rect(x - 1f, 88f, 20f, 6f, Color.Lerp(LootPalette.Brass, Color.black, 0.3f));
    }

    private static void Shell(IconBrush b, float x)
    {
        b.Rect(x, 34f, 20f, 46f, LootPalette.ShellRed);
        b.Rect(x, 32f, 20f, 5f, Color.Lerp(LootPalette.ShellRed, Color.black, 0.35f));
        b.Rect(x - 1f, 78f, 22f, 18f, LootPalette.Brass);
    }

    private static void RifleRound(IconBrush b, float x)
    {
        b.Triangle(new Vector2(x, 50f), new Vector2(x + 14f, 50f), new Vector2(x + 7f, 26f), LootPalette.Copper);
        b.Rect(x, 50f, 14f, 46f, LootPalette.Brass);
        b.Rect(x - 1f, 92f, 16f, 5f, Color.Lerp(LootPalette.Brass, Color.black, 0.3f));
    }
}
