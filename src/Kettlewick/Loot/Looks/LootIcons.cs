using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot.Looks;

/// <summary>
/// The loot icons, painted once per process on a round badge with a drop shadow and shared by every loot
/// and every engine. One unit wide at their own size.
/// </summary>
public static class LootIcons
{
    public const int Size = 128;
    private static readonly Vector2 ShadowOffset = new(3f, 3f);
    private static readonly Dictionary<(LootKind, int, int), Sprite> Painted = new();
    private static readonly Lock Gate = new();

    public static Sprite Ammo(BulletType kind) =>
        Get((LootKind.Ammo, (int)kind, 0), LootPalette.Slate, LootPalette.Of(kind), b => AmmoIcon.Paint(b, kind));

    /// <summary>An armour icon; <paramref name="tier"/> (1 to 3) is the piece's rank within its class.</summary>
    public static Sprite Armor(ArmorInfo.ArmorType type, int tier) =>
        Get((LootKind.Armor, (int)type, tier), LootPalette.Armour, LootPalette.Of(LootKind.Armor), b => ArmorIcon.Paint(b, type, tier));

    public static Sprite MedKit(int medKitId) =>
        Get((LootKind.MedKit, medKitId == 0 ? 0 : 1, 0), medKitId == 0 ? new Color(0.16f, 0.45f, 0.38f) : LootPalette.Slate,
            LootPalette.Of(LootKind.MedKit), b => MedKitIcon.Paint(b, medKitId));

    public static Sprite Upgrade(UpgradeType type, BulletType kind) =>
        Get((LootKind.Upgrade, (int)type, (int)kind), Color.Lerp(LootPalette.Of(kind), Color.black, 0.5f), LootPalette.Of(kind),
            b => UpgradeIcon.Paint(b, type, kind));

    private static Sprite Get((LootKind, int, int) key, Color fill, Color rim, Action<IconBrush> paint)
    {
        lock (Gate)
        {
            if (!Painted.TryGetValue(key, out var sprite))
            {
                sprite = Paint($"{key.Item1}Icon{key.Item2}.{key.Item3}", fill, rim, paint);
                Painted[key] = sprite;
            }
            return sprite;
        }
    }

    private static Sprite Paint(string name, Color fill, Color rim, Action<IconBrush> paint)
    {
        const float c = Size / 2f;
        var canvas = new TextureCanvas(Size, Size, name).Clear();
        canvas.Circle(c, c, c - 2f, LootPalette.Outline).Circle(c, c, c - 7f, fill).Ring(c, c, c - 15f, c - 10f, rim);
        paint(new IconBrush(canvas, ShadowOffset, LootPalette.Shadow));
        paint(new IconBrush(canvas, Vector2.Zero, null));
        return Sprite.Create(canvas.texture, Size);
    }
}
