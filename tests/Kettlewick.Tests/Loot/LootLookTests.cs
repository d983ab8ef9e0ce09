/*
 * Checks how loot looks once the catalog is prepared: the icon sprites, the round labels, and the
 * hiding and showing of both. Loot is laid with the LootTest helpers and given a frame before its
 * look is read. The later tests work on the catalog's templates and the painted textures
 * themselves, without laying any loot.
 */
using Kettlewick.Loot;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Tests.Loot;

public class LootLookTests : LootTest
{
    /// <summary>
    /// Reads the first child, which preparation names LootLook.IconName. Inactive objects are
    /// searched too, so a hidden icon is still found; without a renderer the result is null.
    /// </summary>
    private static Sprite? IconOf(LootObject loot) => loot.transform.GetChild(0).GetComponentInChildren<SpriteRenderer>(true)?.sprite;

    [Fact]
    public void Every_kind_shows_its_own_catalog_icon_and_kinds_share_one_painting()
    {
        var loots = new LootObject[]
        {
            Ammo(BulletType.Pistol, 10, Spot), Ammo(BulletType.Rifle, 10, Spot), Ammo(BulletType.Rifle, 20, Spot),
            Armor(0, Spot), Armor(3, Spot), Kit(0, Spot), Kit(1, Spot), Upgrade(0, Spot), Upgrade(8, Spot),
        };
        Frames(1);

        var icons = loots.Select(IconOf).ToArray();
        Assert.All(icons, Assert.NotNull);
        Assert.Same(Catalog.GetBullet(2)!.IconImage, icons[1]);
        Assert.Same(icons[1], icons[2]);
        Assert.Same(Catalog.Armors[3].ArmorImage, icons[4]);
        Assert.Same(Catalog.MedKits[1].MedKitImage, icons[6]);
        Assert.Same(Catalog.Upgrades[8].Image, icons[8]);
        // Nine loots give eight sprites, because the two rifle packs differ only in rounds and
        // share one.
        Assert.Equal(8, icons.Distinct().Count());
        Assert.Equal((1, 600f), (((MedKitLoot)loots[6]).MedKitType, ((MedKitLoot)loots[6]).Hp));
    }

    [Fact]
    public void Ammunition_and_weapons_read_their_round_counts_and_the_view_shows_or_hides_them()
    {
        var pack = Ammo(BulletType.Shotgun, 17, Spot);
        var weapon = Weapon("SNIPER", 7, Spot);
        Frames(1);
        Assert.Equal("17", pack.amountText!.text);
        Assert.Equal("7", weapon.amountText!.text);
        Assert.Equal("Model", weapon.WeaponIcon!.transform.GetChild(0).name);

        // Sends the visibility message by name, so the test needs no camera to move the loot out
        // of view.
        pack.SendMessage("MyOnBecameInvisible", SendMessageOptions.DontRequireReceiver);
        weapon.SendMessage("MyOnBecameInvisible", SendMessageOptions.DontRequireReceiver);
        Assert.False(pack.amountText.enabled);
        Assert.False(pack.icon!.activeSelf);
        Assert.False(weapon.WeaponIcon.activeSelf);

        pack.SendMessage("MyOnBecameVisible", SendMessageOptions.DontRequireReceiver);
        weapon.SendMessage("MyOnBecameVisible", SendMessageOptions.DontRequireReceiver);
        Assert.True(pack.amountText.enabled);
        Assert.True(pack.icon.activeSelf);
        Assert.True(weapon.WeaponIcon.activeSelf);
    }

    [Fact]
    public void Preparing_the_catalog_again_changes_nothing()
    {
        // This template was dressed when the catalog was made; a second dressing would show as
        // extra children or a replaced sprite.
        var template = Catalog.Armors[1].Drop!;
        int children = template.transform.childCount;
        var icon = Catalog.Armors[1].ArmorImage;

        LootContent.Prepare(Catalog);

        Assert.Equal(children, template.transform.childCount);
        Assert.Same(icon, Catalog.Armors[1].ArmorImage);
        Assert.Equal(LootLook.IconName, template.transform.GetChild(0).name);
    }

    [Fact]
    public void Icons_are_painted_on_a_badge_with_a_clear_corner()
    {
        var texture = LootIcons.Upgrade(UpgradeType.FireRate, BulletType.Rifle).texture;
        // The corner must be fully transparent, while a point low on the middle column is nearly
        // opaque. Two points of one row must differ, so a plain badge without a picture would
        // fail.
        Assert.Equal(0, texture.GetPixel(0, 0).a);
        Assert.True(texture.GetPixel(LootIcons.Size / 2, 4).a > 200);
        Assert.NotEqual(texture.GetPixel(64, 64), texture.GetPixel(30, 64));
    }
}
