/*
 * Creates the widgets for hit points, armour, med kits and healing, and gives each one's script
 * the Hud and the graphics it drives. Build hangs the med kits from the left bottom group and the
 * rest from the centre one, so they rise with those groups above the ads banner. What depends on
 * the character's state starts hidden: the armour cells, the med-kit buttons and the healing
 * indicator. Their rectangles still go into HudLayout.widgets, hidden or not.
 */
using Kettlewick.Content;
using Kettlewick.Loot.Looks;

namespace Kettlewick.HeadsUp;

/// <summary>Builds the character's state: over the weapon row the hit-point bar, the helmet and shield cells and the healing indicator; the two med-kit buttons over the move stick.</summary>
public static class HudVitalsBuilder
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    private static readonly Vector2 BarSize = new(360f, 24f);
    /// <summary>
    /// Two cells centred at -92 and 92 span -180 to 180, the width of the hit-point bar, with 8
    /// units between them.
    /// </summary>
    private static readonly Vector2 ArmorSize = new(176f, 22f);
    private static readonly Color Track = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// The centre column stacks upwards with gaps of 8: the bar covers 236 to 260, the armour cells
    /// 268 to 290, and healing starts at 298. Changing one height means moving what is above it.
    /// </summary>
    public static void Build(HudLayout layout, Transform left, Transform centre)
    {
        AddHitPoints(layout, centre);
        // The panel script sits on the centre group, which stays active while both cells are
        // hidden.
        var panel = centre.gameObject.AddComponent<ArmorPanelUI>();
        panel.hud = layout.hud;
        panel.HelmetCell = AddArmor(layout, centre, "Helmet", new Vector2(-92f, 268f), HudStyle.Caption);
        panel.ShieldCell = AddArmor(layout, centre, "Shield", new Vector2(92f, 268f), new Color(0.45f, 0.7f, 1f));
        // The kits cover 57 to 145 and 161 to 249 across, centred on 153 like the move stick below
        // (48 to 258). Ids 0 and 1 carry the hints 1 and 2, matching the keys in HudShortcuts.
        layout.hud.medKitSmall = AddMedKit(layout, left, 0, new Vector2(57f, 276f), "1");
        layout.hud.medKitBig = AddMedKit(layout, left, 1, new Vector2(161f, 276f), "2");
        AddHealing(layout, centre);
    }

    private static void AddHitPoints(HudLayout layout, Transform root)
    {
        var track = layout.Add(HudKit.Plate("HitPoints", root, Bottom, new Vector2(0f, 236f), BarSize, Track));
        // 354 x 18 inside the 360 x 24 track, leaving a rim of 3 units all round.
        var fill = UiKit.Panel("Bar", track.transform, LeftMiddle, new Vector2(3f, 0f), BarSize - new Vector2(6f), Color.white);
        fill.raycastTarget = false;
        // Made after the fill, so the number draws over it.
        var number = HudKit.Caption("Number", track.transform, HudKit.Middle, Vector2.Zero, BarSize, "", 20, Color.white);
        var ui = track.gameObject.AddComponent<HitPointsUI>();
        ui.hud = layout.hud;
        ui.Bar = fill;
        ui.Number = number;
    }

    private static ArmorUI AddArmor(HudLayout layout, Transform root, string name, Vector2 position, Color barColor)
    {
        var cell = layout.Add(HudKit.Plate(name, root, Bottom, position, ArmorSize, Track));
        var icon = UiKit.Panel("Icon", cell.transform, LeftMiddle, new Vector2(-6f, 0f), new Vector2(30f), Color.white);
        icon.raycastTarget = false;
        // Starts 4 units past the icon's right edge (-6 + 30 = 24) and, 142 wide, ends at 170, 6
        // short of the cell's end.
        var bar = UiKit.Panel("Bar", cell.transform, LeftMiddle, new Vector2(28f, 0f), new Vector2(ArmorSize.X - 34f, 10f), barColor);
        bar.raycastTarget = false;
        var armor = cell.gameObject.AddComponent<ArmorUI>();
        armor.hud = layout.hud;
        armor.Icon = icon.gameObject;
        armor.Bar = bar;
        cell.gameObject.SetActive(false);
        return armor;
    }

    private static MedKitUICell AddMedKit(HudLayout layout, Transform root, int medKitId, Vector2 position, string key)
    {
        var hud = layout.hud;
        // The equal sides make HudKit.Button draw a round disc. The click passes this call's own
        // medKitId, so each button heals with its own kit.
        var button = layout.Add(HudKit.Button(medKitId == 0 ? "MedKitSmall" : "MedKitBig", root, BottomLeft, position, new Vector2(88f),
            HudStyle.PlateLight, "", () => hud.StartHealing(medKitId), LootIcons.MedKit(medKitId)));
        var badge = HudKit.Plate("Count", button.transform, new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(52f, 26f), HudStyle.Heal);
        var count = HudKit.Caption("NumText", badge.transform, HudKit.Middle, Vector2.Zero, new Vector2(52f, 26f), "", 18, new Color(0.03f, 0.12f, 0.05f));
        HudKit.KeyHint(button.transform, new Vector2(1f, 1f), new Vector2(4f, 4f), key);
        var cell = button.gameObject.AddComponent<MedKitUICell>();
        cell.hud = hud;
        cell.IsBig = medKitId == 1;
        cell.NumText = count;
        button.gameObject.SetActive(false);
        return cell;
    }

    private static void AddHealing(HudLayout layout, Transform root)
    {
        var holder = layout.Add(UiKit.Rect("Healing", root, Bottom, new Vector2(0f, 298f), new Vector2(170f, 30f)));
        var indicator = HudKit.Plate("Indicator", holder, HudKit.Middle, Vector2.Zero, new Vector2(170f, 30f), new Color(0.05f, 0.25f, 0.1f, 0.85f));
        HudKit.Caption("Text", indicator.transform, HudKit.Middle, Vector2.Zero, new Vector2(170f, 30f), "HEALING", 20, HudStyle.Heal);
        // The script sits on the holder, which stays active; on the indicator it would be switched
        // off together with the plate it controls.
        var healing = holder.gameObject.AddComponent<HealingUI>();
        healing.hud = layout.hud;
        healing.Indicator = indicator.gameObject;
        indicator.gameObject.SetActive(false);
    }
}
