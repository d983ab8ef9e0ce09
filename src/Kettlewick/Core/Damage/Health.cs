using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.UI;
using Kettlewick.Loot;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Core.Damage;

/// <summary>
/// Hit points, worn armour and carried med-kits of a combatant. <see cref="ApplyDamage"/> is the one entry
/// for every kind of damage; armour takes shares of each hit, the body at least one share (<see cref="WornArmor"/>).
/// <see cref="HealthDrops"/> leaves armour and kits on the ground at death.
/// </summary>
public class Health : Behaviour
{
    private const int MaxKitsPerKind = 2;
    private const float PickupHealingTime = 2f;

    // Set by whoever makes the combatant (CombatantFactory: the combatants' tuning).
    public float MaxHitPoint;
    public float CurrentHitPoint;
    public GameObject? PopUpPrefab;
    public Color PopUpTextColor = new(1f, 0f, 0f, 1f);
    public float FadeTime = 0.5f;
    public Image? CurrentHitPointImage;
    public FlashOnDamage? FlashOnDamage;
    public List<Armor> Armors = new();
    public List<MedKit> MedKits = new();
    /// <summary>Records of kits used up, refilled at the next kit taken (a list, so that each copy of a character gets its own).</summary>
    private readonly List<MedKit> spareKits = new();
    public MedKit? CurenthealingMedKit;

    /// <summary>The attacker of the killing blow (null for the zone, a debug blow or while alive).</summary>
    public GameObject? killedBy { get; private set; }

    private float _hitRatio = 1f;
    private Player? player;
    private float ZoneTimer = 1f;

    protected override void Awake()
    {
        CurrentHitPoint = MaxHitPoint;
        player = GetComponent<Player>();
    }

    public bool Alive() => CurrentHitPoint > 0f;

    /// <summary>Damage from any source; <paramref name="enemy"/> is the attacker's scene object or null.</summary>
    public void ApplyDamage(float amount, GameObject? enemy)
    {
        if (!Alive()) return;
        bool onScreen = player != null && player.isOnScreen;
        bool userInvolved = (enemy != null && enemy.GetComponent<UserControl>() != null) || (player != null && player.itUser);
        if (userInvolved && onScreen) Sfx.PlaySfx("Hit", gameObject);

        float remaining = WornArmor.Absorb(Armors, amount);
        CurrentHitPoint -= remaining;
        RefreshBar();
        if (onScreen) ShowHit(remaining);

        if (CurrentHitPoint <= 0f)
        {
            CurrentHitPoint = 0f;
            Die(enemy, onScreen);
            return;
        }
        if (player != null) player.OnAttack();
        if (enemy != null) SendMessage(PlayMessages.Attacked, enemy, SendMessageOptions.DontRequireReceiver);
        if (onScreen && Random.Range(0, 100) > 80) Sfx.PlaySfx("Human", gameObject);
    }

    /// <summary>
    /// The kill is credited before the death is reported, so that a match ended by this death passes the
    /// killer's count with this kill included.
    /// </summary>
    private void Die(GameObject? enemy, bool onScreen)
    {
        killedBy = enemy;
        bool zombie = player != null && player.itZombie;
        var killer = !zombie && enemy != null ? enemy.GetComponent<Player>() : null;
        if (killer != null) killer.kills++;
        if (player != null) player.OnDead();
        if (zombie) return;
        if (onScreen) Sfx.PlaySfx("Human", gameObject);
        KillFeed.AddItem(enemy != null ? enemy.name : "", gameObject.name);
    }

    private void ShowHit(float remaining)
    {
        if (FlashOnDamage != null) FlashOnDamage.StartFlash();
        if (PopUpPrefab != null) DamagePopup.Show(PopUpPrefab, transform, remaining, PopUpTextColor, FadeTime);
    }

    private void RefreshBar()
    {
        _hitRatio = CurrentHitPoint / MaxHitPoint;
        if (CurrentHitPointImage != null) CurrentHitPointImage.transform.localScale = new Vector3(_hitRatio, 1f, 1f);
    }

    public bool CanTake(ArmorLoot armor) => Alive() && WornArmor.Beaten(Armors, armor);

    /// <summary>Wears the piece when it beats the worn piece of its class (a broken piece is always replaced).</summary>
    public bool AddArmor(ArmorLoot armor)
    {
        if (!CanTake(armor)) return false;
        WornArmor.Wear(Armors, armor);
        return true;
    }

    public bool CanTakeMed(MedKitLoot med) => Alive() && GetNumMedKits(med.MedKitType) < MaxKitsPerKind;

    public bool AddMedKit(MedKitLoot med)
    {
        if (!CanTakeMed(med)) return false;
        MedKit kit;
        if (spareKits.Count > 0)
        {
            kit = spareKits[^1];
            spareKits.RemoveAt(spareKits.Count - 1);
            kit.MedKitId = med.MedKitType;
            kit.HP = med.Hp;
            kit.HealingTime = PickupHealingTime;
        }
        else kit = new MedKit(med.MedKitType, med.Hp, PickupHealingTime);
        MedKits.Add(kit);
        return true;
    }

    public int GetNumMedKits(int medId)
    {
        int count = 0;
        foreach (var kit in MedKits)
            if (kit.MedKitId == medId) count++;
        return count;
    }

    /// <summary>Starts applying the first carried kit of that kind (2 seconds for the small kit, 3 for others).</summary>
    public void StartHealing(int medKitId)
    {
        if (!(MaxHitPoint > CurrentHitPoint)) return;
        CurenthealingMedKit = null;
        foreach (var kit in MedKits)
        {
            if (kit.MedKitId != medKitId) continue;
            CurenthealingMedKit = kit;
            kit.HealingTime = medKitId == 0 ? 2f : 3f;
            break;
        }
    }

    public void CancelHealing()
    {
        if (CurenthealingMedKit is not null) CurenthealingMedKit.HealingTime = PickupHealingTime;
        CurenthealingMedKit = null;
    }

    public bool IsHealing() => CurenthealingMedKit is not null;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        Heal(dt);
        ZoneDamage(dt);
    }

    private void Heal(float dt)
    {
        var kit = CurenthealingMedKit;
        if (kit is null) return;
        kit.HealingTime -= dt;
        if (kit.HealingTime >= 0f) return;
        CurrentHitPoint = MathF.Min(CurrentHitPoint + kit.HP, MaxHitPoint);
        RefreshBar();
        MedKits.Remove(kit);
        spareKits.Add(kit);
        CurenthealingMedKit = null;
    }

    private void ZoneDamage(float dt)
    {
        if (player == null || player.itZombie || !Alive()) return;
        var zone = ZoneLogic.zone;
        if (zone is null) return;
        ZoneTimer -= dt;
        if (ZoneTimer >= 0f) return;
        ZoneTimer = 1f;
        player.inZone = zone.InZone(transform.position);
        if (!player.inZone) ApplyDamage(zone.Damage, null);
    }

    /// <summary>At death: drops the intact worn pieces and the carried kits, unless the body lies below 0 or above 2.</summary>
    public void DropLoot() => HealthDrops.Leave(this);
}
