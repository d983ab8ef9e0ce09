/*
 * Polls the character's armour list on a timer and hands each cell a catalog index and a remaining
 * share, from which the cell sets its icon, bar and visibility.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.HeadsUp;

/// <summary>The helmet and shield cells, refreshed every 0.6 s from the armour the character wears.</summary>
public class ArmorPanelUI : HudWidget
{
    public const float RefreshSeconds = 0.6f;
    private const int Helmet = 0;
    private const int Shield = 1;

    public ArmorUI? HelmetCell;
    public ArmorUI? ShieldCell;
    public float time_to_update;

    protected override void Update()
    {
        if (HudTimer.Due(ref time_to_update, RefreshSeconds)) Refresh();
    }

    public void Refresh()
    {
        var health = CharacterHealth;
        if (health == null) return;
        Show(HelmetCell, health.Armors, Helmet);
        Show(ShieldCell, health.Armors, Shield);
    }

    private static void Show(ArmorUI? cell, List<Armor> armors, int type)
    {
        if (cell == null) return;
        foreach (var armor in armors)
        {
            if (armor.ArmorType != type) continue;
            // A piece at 30 of 60 gives 0.5; one at zero or below gives 0 without dividing, and
            // the cell hides itself.
            cell.SetInfo(armor.ArmorIndex, armor.ArmorCurrentHP > 0f ? armor.ArmorCurrentHP / armor.ArmorInitialHP : 0f);
            return;
        }
        // With no piece of this type in the list, index -1 hides the cell.
        cell.SetInfo(-1, 0f);
    }
}
