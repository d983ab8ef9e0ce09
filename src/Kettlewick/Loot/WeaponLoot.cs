using System.Globalization;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Loot;

/// <summary>
/// A weapon lying on the ground with the rounds it carries, shown by a copy of the weapon's model. An
/// unarmed character is armed with it on contact; an armed one only gets it into its weapons in reach
/// (and its rounds into the pocket of that kind).
/// </summary>
public class WeaponLoot : LootObject
{
    public const string RandomName = "Random";

    public string WeaponName = "";
    public int amountBullets = 30;
    public GameObject? WeaponIcon;
    public int BulletId;
    public TextMesh? amountText;
    /// <summary>The shooters whose <see cref="Shooter.canTakeLoots"/> this loot entered.</summary>
    private readonly List<Shooter> reachers = new(4);

    public WeaponLoot() => TakeSfx = "TakeWeapon";

    protected override void Awake()
    {
        amountText = GetComponentInChildren<TextMesh>(true);
        base.Awake();
    }

    protected override void Start()
    {
        ReloadIcon();
        ShowAmount();
    }

    /// <summary>Replaces the icon by a unit-sized copy of the weapon's model; an empty or "Random" name picks a catalog weapon first.</summary>
    public void ReloadIcon()
    {
        var catalog = settings ?? GlobalVariables.GetSettings();
        if (WeaponIcon != null) WeaponIconFit.Release(WeaponIcon.transform);
        if ((string.IsNullOrEmpty(WeaponName) || WeaponName == RandomName) && catalog is { Weapons.Count: > 0 })
            WeaponName = catalog.Weapons[Random.Range(0, catalog.Weapons.Count)].gameObject.name;
        var weapon = catalog?.GetWeaponByName(WeaponName);
        if (weapon == null)
        {
            Debug.LogError("Not found weapon with name: " + WeaponName);
            return;
        }
        var model = weapon.weaponPrefab != null && weapon.weaponPrefab.transform.childCount > 0 ? weapon.weaponPrefab.transform.GetChild(0) : null;
        if (model != null && WeaponIcon != null) WeaponIconFit.Place(model.gameObject, WeaponIcon.transform);
        BulletId = (int)weapon.bulletType;
    }

    /// <summary>The weapon's model goes back to the pool for the next weapon loot.</summary>
    protected override void OnRemove()
    {
        if (WeaponIcon != null) WeaponIconFit.Release(WeaponIcon.transform);
    }

    protected internal override void RenewFrom(LootObject template)
    {
        base.RenewFrom(template);
        if (template is not WeaponLoot t) return;
        WeaponName = t.WeaponName;
        amountBullets = t.amountBullets;
        BulletId = t.BulletId;
        amountText = null;
    }

    /// <summary>Empties the loot of its rounds (the label then reads 0).</summary>
    public void GrabBullets()
    {
        amountBullets = 0;
        ShowAmount();
    }

    private void ShowAmount()
    {
        if (amountText != null) amountText.text = amountBullets.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnTouch(Player taker)
    {
        var shooter = taker.GetComponent<Shooter>();
        if (shooter == null) return;
        if (shooter.noHaveGun())
        {
            shooter.TakeWeapon(this);
            Complete(taker, WeaponIcon != null && WeaponIcon.activeSelf);
            return;
        }
        if (amountBullets > 0 && shooter.TakeAmmoWeapon(this) && taker.isOnScreen) Sfx.PlaySfx(TakeSfx, gameObject);
        shooter.canTakeLoots.Add(this);
        if (!reachers.Contains(shooter)) reachers.Add(shooter);
    }

    /// <summary>A shooter still listing this loot now reads null there, as for a destroyed loot, not the next drop it becomes.</summary>
    protected override void OnEndLife()
    {
        foreach (var shooter in reachers)
        {
            if (shooter == null) continue;
            var list = shooter.canTakeLoots;
            for (int i = 0; i < list.Count; i++)
                if (ReferenceEquals(list[i], this)) list[i] = null!;
        }
        reachers.Clear();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var leaving = Taker(other);
        if (leaving != null) leaving.GetComponent<Shooter>()?.canTakeLoots.Remove(this);
    }

    public void MyOnBecameVisible() => ShowIcon(true);

    public void MyOnBecameInvisible() => ShowIcon(false);

    private void ShowIcon(bool on)
    {
        if (WeaponIcon != null) WeaponIcon.SetActive(on);
    }
}
