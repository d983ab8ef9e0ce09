namespace Kettlewick.Loot.Looks;

/// <summary>Paints the small kit (a white box with a red cross) or the big one (a red case with a handle and a white cross).</summary>
public static class MedKitIcon
{
    public static void Paint(IconBrush b, int medKitId)
    {
        if (medKitId == 0)
        {
            b.Rect(34f, 40f, 60f, 48f, LootPalette.White);
            Cross(b, 64f, 64f, 30f, 11f, LootPalette.MedRed);
            return;
        }
        b.Rect(46f, 30f, 36f, 7f, LootPalette.Outline);
        b.Rect(26f, 38f, 76f, 56f, LootPalette.MedRed);
        Cross(b, 64f, 66f, 38f, 13f, LootPalette.White);
    }

    private static void Cross(IconBrush b, float cx, float cy, float length, float width, Color color)
    {
        b.Rect(cx - width / 2f, cy - length / 2f, width, length, color);
        b.Rect(cx - length / 2f, cy - width / 2f, length, width, color);
    }
}
