/*
 * Keeps the panel in step with the character's shooter by polling it. Start finds the HUD and its
 * character, Update lets a timer decide when Refresh runs, and Refresh calls ShowWeapon only when
 * the weapon's name differs from the one remembered in currentWeaponName. ShowModel keeps the
 * model and the flat icon exclusive: one is on while the other is off.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Match;
using Kettlewick.Core.Weapons;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The weapon panel: the current weapon's 3D model (the flat icon without a weapon), its "magazine/spare" count
/// and the reload indicator, refreshed every 0.2 s.
/// </summary>
public class WeaponUI : Behaviour
{
    public const float RefreshSeconds = 0.2f;

    public Hud? hud;
    public Player? character;
    public Text? InputNumberText;
    public Text? WeaponName;
    public Text? WeaponCurrentBullets;
    public Image? WeaponIcon;
    public GameObject? ReloadIcon;
    public int CurrentButtonWeaponIndex;
    public int InputNumber;
    public string? currentWeaponName;
    public bool isKettlewick;
    public GameObject? Weapon3dIcon;
    public Renderer? rend;
    public float time_to_update;

    private readonly AmmoText ammo = new();

    protected override void Start()
    {
        // A HUD assigned beforehand wins over the registry's. The character is read from it here
        // and not again in this class, and Refresh does nothing while it is null.
        if (hud == null) hud = GlobalVariables.Instance?.hud as Hud;
        if (hud != null) character = hud.character;
        // The remembered name starts as null, which equals "no weapon", so Refresh would not call
        // ShowWeapon for an unarmed character; the flat icon has to be set here.
        ShowModel(false);
    }

    protected override void Update()
    {
        if (HudTimer.Due(ref time_to_update, RefreshSeconds)) Refresh();
    }

    public void Refresh()
    {
        var shooter = character != null ? character.shooter : null;
        if (shooter == null) return;
        if (ReloadIcon != null) ReloadIcon.SetActive(shooter.isReloading());
        var weapon = shooter.currentWeapon;
        // During a reload the model and the count's visibility stay as they are, and a weapon
        // change is picked up by the first refresh after it. The count's text below is written
        // either way.
        if (!shooter.isReloading() && WeaponCurrentBullets != null)
        {
            WeaponCurrentBullets.gameObject.SetActive(weapon is not null);
            if (weapon?.weaponName != currentWeaponName) ShowWeapon(weapon?.weaponName);
        }
        if (WeaponCurrentBullets != null) ammo.WriteTo(WeaponCurrentBullets, weapon?.bullets ?? 0, shooter.getNumBullets(-1, false));
    }

    private void ShowWeapon(string? weaponName)
    {
        // Stored before the model is placed, so Refresh does not rebuild the same model on every
        // tick.
        currentWeaponName = weaponName;
        if (weaponName is null || Weapon3dIcon == null)
        {
            ShowModel(false);
            return;
        }
        WeaponModelFit.Panel.Place(Weapon3dIcon.transform, GlobalVariables.GetSettings(), weaponName);
        ShowModel(true);
    }

    private void ShowModel(bool model)
    {
        if (Weapon3dIcon != null) Weapon3dIcon.SetActive(model);
        if (WeaponIcon != null) WeaponIcon.gameObject.SetActive(!model);
    }

    /// <summary>Records the button's weapon index and input number and puts a copy of the named weapon's item model below this object.</summary>
    public void SetButton(string weaponName, int weaponIndex, int inputNumber, object? unusedA = null, object? unusedB = null)
    {
        CurrentButtonWeaponIndex = weaponIndex;
        InputNumber = inputNumber;
        var item = GetComponent<ItemLogic>();
        if (item != null) Destroy(item);
        var weapon = GlobalVariables.GetSettings()?.GetWeaponByName(weaponName);
        if (weapon != null && weapon.weaponPrefab != null) Instantiate(weapon.weaponPrefab.gameObject, transform);
    }

    public void ChangeWeaponToThis() { }
}
