using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>The take button: previews the weapon lying in reach as a 3D model that shows and hides with the button.</summary>
public class TakeButton : Behaviour
{
    public GameObject? Weapon3dIcon;
    public Settings? settings;
    public string? currentWeaponName;

    public void SetWeapon(string? weapon_name)
    {
        if (weapon_name is null || weapon_name == currentWeaponName) return;
        currentWeaponName = weapon_name;
        if (Weapon3dIcon != null) WeaponModelFit.Take.Place(Weapon3dIcon.transform, settings ?? GlobalVariables.GetSettings(), weapon_name);
    }

    protected override void OnEnable()
    {
        if (Weapon3dIcon != null) Weapon3dIcon.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (Weapon3dIcon != null) Weapon3dIcon.SetActive(false);
    }
}
