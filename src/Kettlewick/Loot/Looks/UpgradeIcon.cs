/*
 * Draws a white symbol chosen by the upgrade type, then the gold arrow on top of it; the
 * ammunition kind only colours the stripes of the magazine.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>Paints an upgrade: a burst for damage, a lightning bolt for fire rate, a magazine for the clip, and a gold arrow up.</summary>
public static class UpgradeIcon
{
    private const int Spikes = 8;

    public static void Paint(IconBrush b, UpgradeType type, BulletType kind)
    {
        switch (type)
        {
            case UpgradeType.FireRate:
                b.Triangle(new Vector2(70f, 26f), new Vector2(42f, 68f), new Vector2(64f, 68f), LootPalette.White);
                b.Triangle(new Vector2(58f, 60f), new Vector2(82f, 60f), new Vector2(52f, 102f), LootPalette.White);
                break;
            case UpgradeType.Clip:
                b.Rect(46f, 30f, 36f, 8f, LootPalette.White);
                b.Rect(50f, 36f, 28f, 58f, LootPalette.White);
                // Stripes start at y 48, 61 and 74; the last ends at 79, inside the body, which
                // reaches 94.
                for (int i = 0; i < 3; i++) b.Rect(55f, 48f + 13f * i, 18f, 5f, LootPalette.Of(kind));
                break;
            default:
                Burst(b, new Vector2(62f, 64f));
                break;
        }
        // Y grows downward here, so the tip at 70 is above the base at 86; the shaft starts at 85,
        // overlapping the head by one unit.
        b.Triangle(new Vector2(88f, 86f), new Vector2(108f, 86f), new Vector2(98f, 70f), LootPalette.Gold);
        b.Rect(94f, 85f, 8f, 14f, LootPalette.Gold);
    }

    private static void Burst(IconBrush b, Vector2 center)
    {
        for (int i = 0; i < Spikes; i++)
        {
            // Spikes stand 45 degrees apart: for i = 0 the tip lies at (96, 64), 34 right of the
            // centre.
            float a = MathF.Tau * i / Spikes;
            b.Triangle(center + Direction(a - 0.35f) * 14f, center + Direction(a + 0.35f) * 14f, center + Direction(a) * 34f, LootPalette.White);
        }
        b.Circle(center.X, center.Y, 16f, LootPalette.White);
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
