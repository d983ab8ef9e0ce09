using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>
/// One weapon-upgrade icon: shown while the held weapon's ammunition kind has the upgrade. It examines the
/// weapon only when the ammunition kind changes; without the upgrade it forgets the kind, so the next frame
/// tick examines it again.
/// </summary>
public class UpgradeUI : HudWidget
{
    public UpgradeType UpgradeId;
    public Image? UpgradeIcon;
    public int CurentBulletId = -1;

    protected override void Update()
    {
        var shooter = CharacterShooter;
        if (shooter == null) return;
        int b = shooter.currentWeapon is { } weapon ? (int)weapon.bulletId : -1;
        if (b == CurentBulletId) return;
        CurentBulletId = b;
        if (!shooter.haveUpgrade(b, UpgradeId))
        {
            CurentBulletId = -1;
            ShowIcon(null);
            return;
        }
        CurentBulletId = shooter.getCurrentBulletId();
        ShowIcon(FindUpgrade(CurentBulletId));
    }

    private UpgradeInfo? FindUpgrade(int bulletId)
    {
        var upgrades = GlobalVariables.GetSettings()?.Upgrades;
        if (upgrades == null) return null;
        foreach (var upgrade in upgrades)
            if (upgrade.BulletId == bulletId && upgrade.UpgradeClass == UpgradeId) return upgrade;
        return null;
    }

    private void ShowIcon(UpgradeInfo? upgrade)
    {
        if (UpgradeIcon == null) return;
        if (upgrade != null) UpgradeIcon.sprite = upgrade.Image;
        if (UpgradeIcon.gameObject.activeSelf != (upgrade != null)) UpgradeIcon.gameObject.SetActive(upgrade != null);
    }
}
