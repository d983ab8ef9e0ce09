/*
 * Draws a helmet for the Helmet class and a vest for any other, then the tier pips in a row at y
 * 106.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>Paints a helmet or a vest with one to three gold pips for its tier within its class.</summary>
public static class ArmorIcon
{
    public static void Paint(IconBrush b, ArmorInfo.ArmorType type, int tier)
    {
        if (type == ArmorInfo.ArmorType.Helmet) Helmet(b);
        else Vest(b);
        // Tiers outside the range still get a mark: 0 shows one pip, 5 shows three.
        int pips = Math.Clamp(tier, 1, 3);
        // Keeps the row centred on x 64 with pips 16 apart: one at 64, two at 56 and 72, three at
        // 48, 64 and 80.
        float start = 64f - 8f * (pips - 1);
        for (int i = 0; i < pips; i++) b.Circle(start + 16f * i, 106f, 5f, LootPalette.Gold);
    }

    private static void Helmet(IconBrush b)
    {
        b.Circle(64f, 66f, 30f, LootPalette.Steel);
        b.Rect(26f, 62f, 76f, 10f, Color.Lerp(LootPalette.Steel, Color.black, 0.25f));
        b.Rect(42f, 76f, 44f, 12f, LootPalette.Outline);
    }

    private static void Vest(IconBrush b)
    {
        var dark = Color.Lerp(LootPalette.Steel, Color.black, 0.3f);
        b.Rect(40f, 28f, 13f, 24f, LootPalette.Steel);
        b.Rect(75f, 28f, 13f, 24f, LootPalette.Steel);
        b.Rect(36f, 48f, 56f, 46f, LootPalette.Steel);
        b.Rect(43f, 70f, 18f, 12f, dark);
        b.Rect(67f, 70f, 18f, 12f, dark);
    }
}
