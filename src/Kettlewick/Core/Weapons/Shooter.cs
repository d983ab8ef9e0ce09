using System.Collections;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Shop;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// The weapon part of a combatant: one weapon (its magazine travels with it), a pocket of spare rounds per
/// ammunition kind and the upgrades held. It fires by itself while the combatant aims, reloads when the
/// magazine runs dry, and launches projectiles of the engine's pool from the muzzle (<see cref="ShotVolley"/>,
/// <see cref="ProjectilePool"/>; <see cref="OffScreenShot"/> settles off-screen fights). <see cref="ShooterDrops"/>
/// puts what it carries on the ground.
/// </summary>
public class Shooter : Behaviour
{
    public static int PocketLimit => CombatantTuning.Shipped.pocketLimit;
    private const float UpgradeFactor = 1.5f;
    private const float FirstShotDelay = 0.2f;
    private const float StartWeaponDelay = 0.1f;
    private const int BotRefill = 20;
    private const float DefaultReloadTime = 0.5f;
    // Room for the weapon loots a character usually stands among, so the first pickups grow no list.
    private const int ReachableLootRoom = 8;
    // Each of the three upgrade kinds for each of the three ammunition kinds.
    private const int UpgradesHeld = 9;

    public Weapon? currentWeapon;
    public WeaponInfo? currentWeaponInfo;
    public List<BulletsInPoket> bulletsInPoket = NewPockets();
    public List<WeaponLoot> canTakeLoots = new();
    public Transform? BulletPoint;
    public SpriteRenderer? aim_line;

    private bool reloading;
    private Player? character;
    private float fireRate;
    private float weaponReloadingTime;
    private int currentClip;
    private float currentFireRate;
    private float currentDmg;
    private float currentShotDist = -1f;
    private List<Upgrade> upgrades = new();
    private WeaponFx? weaponFx;
    private Weapon? droppedWeapon;

    public int CurrentClip => currentClip;
    public float CurrentFireRate => currentFireRate;
    public float CurrentDmg => currentDmg;
    public WeaponFx? CurrentWeaponFx => weaponFx;
    internal float CurrentShotDist => currentShotDist;

    /// <summary>
    /// Builds new pocket objects on each call, so no two shooters share rounds. Kinds other than 0,
    /// 1 and 2 have no pocket, and GetPocket answers null for them.
    /// </summary>
    private static List<BulletsInPoket> NewPockets() => [new(0, 0), new(1, 0), new(2, 0)];

    protected override void Start()
    {
        upgrades = new List<Upgrade>(UpgradesHeld);
        bulletsInPoket = NewPockets();
        canTakeLoots = new List<WeaponLoot>(ReachableLootRoom);
        character = GetComponent<Player>();
        UpdateWeaponSettings();
        StartCoroutine(GiveStartWeapon());
    }

    private IEnumerator GiveStartWeapon()
    {
        yield return new WaitForSeconds(StartWeaponDelay);
        // Zombies never shoot, so they carry nothing in their hands.
        if (character != null && character.itZombie) yield break;
        var tuning = CombatantTuning.Shipped;
        if (GlobalVariables.GetSettings()?.GetWeaponByName(tuning.startWeapon) is { } weapon) SetWeapon(weapon, tuning.startRounds);
    }

    /// <summary>Holds the named catalog weapon with that many rounds in the magazine; an unknown name only clears the catalog entry.</summary>
    public void SetWeapon(string weapon_name, int num_bullets)
    {
        var weapon = GlobalVariables.GetSettings()?.GetWeaponByName(weapon_name);
        // currentWeapon stays as it is on this path, so a caller that wants empty hands must drop
        // the weapon first, as TakeWeapon does.
        if (weapon == null)
        {
            currentWeaponInfo = null;
            return;
        }
        SetWeapon(weapon, num_bullets);
    }

    /// <summary>Holds this catalog weapon with that many rounds in the magazine, for callers that hold the record already.</summary>
    public void SetWeapon(WeaponInfo weapon, int num_bullets)
    {
        currentWeaponInfo = weapon;
        weaponFx = WeaponFxChoice.For(weapon.weaponFxName);
        if (character != null) character.OnTakeWeapon(weapon);
        currentWeapon = HeldRecord(weapon.gameObject.name, weapon.bulletType, num_bullets);
        if (currentWeapon.bullets <= 0 && (GetPocket((int)currentWeapon.bulletId)?.amount ?? 0) > 0) Reload();
        UpdateWeaponSettings();
    }

    /// <summary>The record of the weapon held, filled in again: the one held, else the last one dropped, else a new one.</summary>
    private Weapon HeldRecord(string name, BulletType type, int rounds)
    {
        var record = currentWeapon ?? droppedWeapon ?? new Weapon(name, type, rounds);
        droppedWeapon = null;
        record.weaponName = name;
        record.bulletId = type;
        record.bullets = rounds;
        return record;
    }

    /// <summary>Recomputes magazine size, damage, shot interval and range of the weapon held; each upgrade applies a factor of 1.5,
    /// and in the human player's hands each shop level of the weapon adds its damage bonus.</summary>
    public void UpdateWeaponSettings()
    {
        if (currentWeapon is null || currentWeaponInfo == null) return;
        int kind = (int)currentWeapon.bulletId;
        var info = currentWeaponInfo;
        // The cast drops the fraction: a clip of 25 with the upgrade is 37.5 and becomes 37.
        currentClip = (int)(info.clip * (haveUpgrade(kind, UpgradeType.Clip) ? UpgradeFactor : 1f));
        currentDmg = info.damage * (haveUpgrade(kind, UpgradeType.Dmg) ? UpgradeFactor : 1f) * ShopDamageFactor(info);
        // The rate is a time between shots, so the upgrade divides: 0.3 s becomes 0.2 s.
        currentFireRate = haveUpgrade(kind, UpgradeType.FireRate) ? info.fireRate / UpgradeFactor : info.fireRate;
        currentShotDist = info.dist;
        if (aim_line == null) return;
        aim_line.size = new Vector2(0.3f, currentShotDist);
        // The centre sits at half the range plus 1, so a range of 10 puts it at 6 and the line
        // covers 1 to 11 if the sprite's pivot is its middle.
        aim_line.transform.localPosition = new Vector3(0f, 1f, currentShotDist * 0.5f + 1f);
    }

    private float ShopDamageFactor(WeaponInfo info) =>
        GetComponent<UserControl>() != null ? WeaponUpgradeBonus.DamageFactor(info.name) : 1f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Runs before the firing test, so rounds loaded in this frame can be fired in it.
        if (reloading) ContinueReload(dt);
        if (fireRate > 0f) fireRate -= dt;
        if (character == null || character.aim_direction.LengthSquared() < 1e-10f)
        {
            if (aim_line != null) aim_line.enabled = false;
            // Resetting the countdown in each frame without aim makes the first shot come 0.2 s
            // after aiming begins, whatever was left of the last interval.
            fireRate = FirstShotDelay;
            return;
        }
        if (aim_line != null) aim_line.enabled = true;
        if (fireRate <= 0f && !reloading && currentWeapon is { bullets: > 0 }) Shot();
    }

    private void ContinueReload(float dt)
    {
        weaponReloadingTime -= dt;
        if (weaponReloadingTime > 0f) return;
        // Cleared before the checks below, so a weapon dropped during the reload does not leave
        // the shooter stuck in it.
        reloading = false;
        if (currentWeapon is null || currentWeaponInfo == null) return;
        var pocket = GetPocket((int)currentWeapon.bulletId);
        if (pocket is null) return;
        // Limited by both the pocket and the free room: with 12 spare, a clip of 30 and 5 loaded,
        // min(12, 25) moves 12. The magazine can hold more than the clip, as SetWeapon takes any
        // count; 50 in a clip of 30 gives -20, and the zero floor keeps rounds from flowing back.
        int moved = Math.Max(0, Math.Min(pocket.amount, currentClip - currentWeapon.bullets));
        pocket.amount -= moved;
        currentWeapon.bullets += moved;
    }

    /// <summary>One trigger pull: a shot of the weapon's pellets along the aim, spread by its scatter.</summary>
    private void Shot()
    {
        if (fireRate > 0f || character == null || currentWeapon is null) return;
        if (character.isOnScreen) character.OnShot();
        if (currentWeaponInfo == null || BulletPoint == null) return;
        if (currentWeapon.bullets <= 0)
        {
            if (!reloading) Reload();
            return;
        }
        if (weaponFx?.bombPrefab == null || weaponFx.muzzleflare == null) return;
        fireRate = currentFireRate;

        ShotSpread.Angles(currentWeaponInfo.bulletPerShot, currentWeaponInfo.scatter, out float angle, out float step);
        Vector3 muzzle = ShotVolley.Muzzle(BulletPoint, character);
        if (!OffScreenShot.Resolve(this, character, currentDmg))
            ShotVolley.Fire(this, character, weaponFx, currentWeaponInfo, muzzle, angle, step);
        currentWeapon.bullets--;
        if (currentWeapon.bullets <= 0) Reload();
    }

    /// <summary>Starts a reload from the pocket of the weapon's kind; bots never run dry (an empty pocket is refilled to 20).</summary>
    public bool Reload()
    {
        if (currentWeapon is null) return false;
        var pocket = GetPocket((int)currentWeapon.bulletId);
        // The refill comes before the empty test below, so a bot with 0 spare rounds gets 20 and
        // goes on to reload.
        if (pocket is not null && character != null && character.itBot && pocket.amount == 0) pocket.amount = BotRefill;
        if (pocket is null || pocket.amount <= 0) return false;
        // Only the flag and the timer change here. A call during a reload starts the wait again,
        // and a full magazine is not refused; canReload tests for both.
        reloading = true;
        weaponReloadingTime = currentWeaponInfo != null ? currentWeaponInfo.reloadTime : DefaultReloadTime;
        if (character != null && character.isOnScreen)
        {
            Sfx.PlaySfx("Reload", gameObject);
            character.OnReload();
        }
        return true;
    }

    public bool canReload() =>
        !reloading && currentWeapon is not null && currentWeapon.bullets < currentClip && (GetPocket((int)currentWeapon.bulletId)?.amount ?? 0) > 0;

    /// <summary>Whether the held weapon's magazine holds all it can (nothing to reload).</summary>
    public bool magazineFull => currentWeapon is not null && currentWeapon.bullets >= currentClip;

    public bool isShooting() => fireRate > 0f;

    public bool isReloading() => reloading;

    public Weapon? getCurrentWeapon() => currentWeapon;

    public WeaponInfo? getCurrentWeaponInfo() => currentWeaponInfo;

    /// <summary>
    /// Kinds start at 0, so -1 stands for no weapon; it matches no pocket.
    /// </summary>
    public int getCurrentBulletId() => currentWeapon is null ? -1 : (int)currentWeapon.bulletId;

    public bool noHaveGun() => currentWeapon is null;

    public bool haveGun(bool andAmmo) => currentWeapon is not null && (!andAmmo || currentWeapon.bullets > 0);

    /// <summary>
    /// Upgrades belong to an ammunition kind, not to a weapon, so they stay in force when the
    /// weapon is swapped for another of that kind.
    /// </summary>
    public Upgrade? getUpgrade(int bulletId, UpgradeType upgradeId)
    {
        foreach (var upgrade in upgrades)
            if (upgrade.BulletId == bulletId && upgrade.UpgradeId == upgradeId) return upgrade;
        return null;
    }

    public bool haveUpgrade(int bulletId, UpgradeType upgradeId) => getUpgrade(bulletId, upgradeId) is not null;

    /// <summary>Spare rounds of a kind (negative: the kind of the weapon held), with <paramref name="all"/> also the magazine of a weapon of that kind.</summary>
    public int getNumBullets(int bulletId, bool all)
    {
        // With no weapon held the kind stays -1, no pocket is found and the result is 0.
        if (bulletId < 0) bulletId = getCurrentBulletId();
        var pocket = GetPocket(bulletId);
        if (pocket is null) return 0;
        int count = pocket.amount;
        // With 40 in the pocket and 12 loaded in a weapon of that kind, the count is 52.
        if (all && currentWeapon is not null && (int)currentWeapon.bulletId == bulletId) count += currentWeapon.bullets;
        return count;
    }

    public BulletsInPoket? GetPocket(int bulletId)
    {
        foreach (var pocket in bulletsInPoket)
            if (pocket.bulletId == bulletId) return pocket;
        return null;
    }

    /// <summary>Swaps to the loot's weapon; the old weapon is dropped with an empty magazine.</summary>
    public bool TakeWeapon(WeaponLoot loot)
    {
        Sfx.PlaySfx("TakeLoot", gameObject);
        DropWeapon();
        SetWeapon(loot.WeaponName, loot.amountBullets);
        return true;
    }

    /// <summary>Takes the rounds of a weapon loot into the pocket of its kind.</summary>
    public bool TakeAmmoWeapon(WeaponLoot loot)
    {
        var pocket = GetPocket(loot.BulletId);
        if (pocket is null) return false;
        // Added before GrabBullets is called on the loot, so the count is read while the loot is
        // still untouched. PocketLimit is not applied here.
        pocket.amount += loot.amountBullets;
        loot.GrabBullets();
        ReloadEmpty(loot.BulletId);
        return true;
    }

    public bool TakeAmmo(AmmoLoot ammoLoot)
    {
        var pocket = GetPocket(ammoLoot.BulletId);
        // The limit decides only whether a pack is accepted: at 149 a pack of 30 is taken whole
        // and leaves 179, at 150 it is refused.
        if (pocket is null || pocket.amount >= PocketLimit) return false;
        pocket.amount += ammoLoot.NumBullets;
        ReloadEmpty(ammoLoot.BulletId);
        return true;
    }

    public bool TakeUpgrade(UpgradeLoot loot)
    {
        // Refusing a duplicate returns false and leaves the loot to the caller.
        if (haveUpgrade(loot.BulletId, loot.Type)) return false;
        upgrades.Add(new Upgrade(loot.BulletId, loot.Type));
        UpdateWeaponSettings();
        return true;
    }

    private void ReloadEmpty(int bulletId)
    {
        // Update fires only with rounds loaded, so a dry weapon would not start a reload by
        // itself; new rounds of its kind have to trigger it.
        if (currentWeapon is not null && (int)currentWeapon.bulletId == bulletId && currentWeapon.bullets <= 0) Reload();
    }

    /// <summary>Drops the weapon held as weapon loot; the template's rounds go into the pocket and the loot keeps none.</summary>
    public void DropWeapon()
    {
        if (currentWeapon is null) return;
        ShooterDrops.LeaveWeapon(this, currentWeapon);
        droppedWeapon = currentWeapon;
        currentWeapon = null;
    }

    /// <summary>At death: the upgrades held, a pack per non-empty pocket, then the weapon.</summary>
    public void DropLoot()
    {
        ShooterDrops.LeaveKit(this);
        DropWeapon();
    }
}
