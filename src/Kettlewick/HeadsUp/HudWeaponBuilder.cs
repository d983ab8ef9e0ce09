using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.Content;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>
/// Builds the weapon side of the HUD: at the bottom centre, clear of the ads banner's strip, the weapon panel with
/// its 3D model, count and reload indicator, the three upgrade icons on its left and the take button with its
/// preview on its right (what lies in reach beside what is held); the reload button over the aim stick.
/// </summary>
public static class HudWeaponBuilder
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 PanelSize = new(300f, 112f);
    private static readonly Vector2 CountSize = new(300f, 40f);
    private static readonly Vector2 TakeSize = new(176f, 112f);

    /// <summary>The row's bottom edge: above the banner's 100 units on 16:9 and wider screens.</summary>
    public const float RowBottom = 112f;

    public static void Build(HudLayout layout, Transform centre, Transform right)
    {
        var hud = layout.hud;
        var panel = layout.Add(UiKit.Rect("WeaponPanel", centre, Bottom, new Vector2(0f, RowBottom), PanelSize));
        var count = HudKit.Plate("Count", panel, Bottom, Vector2.Zero, CountSize, HudStyle.ReadoutPlate);
        var bullets = HudKit.Caption("WeaponCurrentBullets", count.transform, HudKit.Middle, Vector2.Zero, CountSize, "0/0", 28, Color.white);
        var stage = UiKit.Rect("ModelArea", panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(PanelSize.X, PanelSize.Y - CountSize.Y));
        var icon = HudKit.Plate("WeaponIcon", stage, HudKit.Middle, Vector2.Zero, new Vector2(150f, 40f), HudStyle.PlateColor);
        HudKit.Caption("Unarmed", icon.transform, HudKit.Middle, Vector2.Zero, new Vector2(150f, 40f), "NO WEAPON", 18, HudStyle.Caption);
        var reloading = HudKit.Plate("ReloadIcon", stage, HudKit.Middle, Vector2.Zero, new Vector2(170f, 40f), new Color(0f, 0f, 0f, 0.7f));
        HudKit.Caption("Text", reloading.transform, HudKit.Middle, Vector2.Zero, new Vector2(170f, 40f), "RELOADING", 22, HudStyle.Accent);
        reloading.gameObject.SetActive(false);

        var weaponUi = panel.gameObject.AddComponent<WeaponUI>();
        weaponUi.hud = hud;
        weaponUi.WeaponCurrentBullets = bullets;
        weaponUi.WeaponIcon = icon;
        weaponUi.ReloadIcon = reloading.gameObject;
        weaponUi.Weapon3dIcon = ModelHolder("WeaponModel", stage, yaw: 90f);

        var reload = layout.Add(HudKit.Button("ReloadButton", right, BottomRight, new Vector2(-109f, 270f), new Vector2(88f), HudStyle.Button, "RELOAD", hud.onReload, fontSize: 16));
        HudKit.KeyHint(reload.transform, new Vector2(1f, 1f), new Vector2(-2f, -2f), "R");
        hud.reloadBtn = reload.gameObject;
        reload.gameObject.SetActive(false);

        for (int i = 0; i < 3; i++) AddUpgrade(layout, centre, (UpgradeType)i, new Vector2(-178f, RowBottom + i * 38f));
        AddTake(layout, centre);
    }

    private static void AddUpgrade(HudLayout layout, Transform root, UpgradeType kind, Vector2 position)
    {
        var holder = layout.Add(UiKit.Rect("Upgrade " + kind, root, Bottom, position, new Vector2(34f)));
        var icon = UiKit.Panel("UpgradeIcon", holder, HudKit.Middle, Vector2.Zero, new Vector2(34f), Color.white);
        icon.raycastTarget = false;
        icon.gameObject.SetActive(false);
        var upgrade = holder.gameObject.AddComponent<UpgradeUI>();
        upgrade.hud = layout.hud;
        upgrade.UpgradeId = kind;
        upgrade.UpgradeIcon = icon;
    }

    // The button's own image is clear, so the 3D preview drawn under the HUD shows through; only the caption strip is a plate.
    private static void AddTake(HudLayout layout, Transform root)
    {
        var hud = layout.hud;
        var hit = UiKit.Panel("TakeButton", root, Bottom, new Vector2(PanelSize.X / 2f + 16f + TakeSize.X / 2f, RowBottom), TakeSize, new Color(1f, 1f, 1f, 0f));
        layout.Add(hit);
        var button = hit.gameObject.AddComponent<Button>();
        button.onClick.AddListener(hud.onTakeLoot);
        var frame = HudKit.Plate("Frame", hit.transform, HudKit.Middle, Vector2.Zero, TakeSize, new Color(1f, 0.78f, 0.28f, 0.16f));
        button.targetGraphic = frame;
        var strip = HudKit.Plate("Caption", hit.transform, Bottom, Vector2.Zero, new Vector2(TakeSize.X, 34f), HudStyle.Accent);
        HudKit.Caption("Text", strip.transform, HudKit.Middle, Vector2.Zero, new Vector2(TakeSize.X, 34f), "TAKE", 22, new Color(0.1f, 0.08f, 0.02f));
        HudKit.KeyHint(hit.transform, new Vector2(1f, 1f), new Vector2(-4f, -4f), "E");
        var preview = UiKit.Rect("Preview", hit.transform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(TakeSize.X, TakeSize.Y - 34f));
        var take = hit.gameObject.AddComponent<TakeButton>();
        take.settings = GlobalVariables.GetSettings();
        take.Weapon3dIcon = ModelHolder("TakeModel", preview, yaw: 0f);
        hud.takeBtn = take;
        hit.gameObject.SetActive(false);
    }

    /// <summary>A 3D holder kept in front of the camera over <paramref name="area"/>; its spot is turned so that the fitted weapon shows its side, muzzle right.</summary>
    private static GameObject ModelHolder(string name, RectTransform area, float yaw)
    {
        var spot = new GameObject(name + " Spot");
        spot.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        spot.AddComponent<HudModelSpot>().target = area;
        return new GameObject(name, spot.transform);
    }
}
