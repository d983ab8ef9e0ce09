using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Effects;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;

namespace Kettlewick.Loot;

/// <summary>
/// Base of every loot kind lying on the map. A new loot registers with the match registry and cannot be
/// touched for <see cref="ArmingSeconds"/>; a character tagged "Player" that is not a zombie touching its
/// pickup volume is then offered it (<see cref="OnTouch"/>), and an accepted loot completes the pickup
/// (<see cref="Complete"/>): sound, taken flag, effect for the human player, registry, destruction onto the
/// <see cref="LootPool"/>'s shelf.
/// </summary>
public abstract partial class LootObject : Behaviour
{
    public const float ArmingSeconds = 1.6f;
    private static readonly WaitForSeconds ArmingWait = new(ArmingSeconds);

    public GameObject? TakenEffect;
    public string TakeSfx = "TakeLoot";

    protected Settings? settings;
    private SphereCollider? pickupVolume;
    private Arming? arming;
    private Coroutine? armingRun;

    /// <summary>Set once the loot has been taken; a taken loot ignores contacts and bots ignore it.</summary>
    public bool isTaken { get; set; }

    /// <summary>Grows each time the loot is destroyed onto the pool's shelf: a holder of an earlier life sees it gone (<see cref="LootRef{T}"/>).</summary>
    public int life { get; private set; }

    internal void EndLife()
    {
        life++;
        OnEndLife();
    }

    /// <summary>The loot has just been destroyed onto the pool's shelf; a kind clears what still points at it.</summary>
    protected virtual void OnEndLife()
    {
    }

    /// <summary>Sets the fields of a shelved copy back to <paramref name="template"/>'s before it is placed again; each kind adds its own.</summary>
    protected internal virtual void RenewFrom(LootObject template)
    {
        TakenEffect = template.TakenEffect;
        TakeSfx = template.TakeSfx;
        settings = null;
        pickupVolume = null;
        isTaken = false;
    }

    protected override void Awake()
    {
        settings = GlobalVariables.GetSettings();
        pickupVolume = GetComponent<SphereCollider>();
        GlobalVariables.Instance?.OnAddLoot(gameObject);
        if (pickupVolume != null) pickupVolume.enabled = false;
        if (arming == null || arming.Loot != this) arming = new Arming(this);
        armingRun = StartCoroutine(arming.FromStart(), armingRun);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var taker = Taker(other);
        if (taker != null && !taker.itZombie) OnTouch(taker);
    }

    /// <summary>The character behind a solid collider tagged "Player", while this loot is not taken.</summary>
    protected Player? Taker(Collider other)
    {
        if (other.isTrigger || isTaken) return null;
        var go = other.gameObject;
        return go.CompareTag("Player") ? go.GetComponent<Player>() : null;
    }

    /// <summary>A character that is not a zombie touches the loot; the kind decides whether it is taken.</summary>
    protected abstract void OnTouch(Player taker);

    /// <summary>The effect made where the loot is taken.</summary>
    protected virtual GameObject? Effect => TakenEffect;

    /// <summary>Finishes a pickup accepted by <paramref name="taker"/>; <paramref name="showEffect"/> further gates the effect.</summary>
    protected void Complete(Player taker, bool showEffect = true)
    {
        if (!string.IsNullOrEmpty(TakeSfx) && taker.isOnScreen) Sfx.PlaySfx(TakeSfx, gameObject);
        isTaken = true;
        var effect = Effect;
        if (effect != null && showEffect && taker.itUser) EffectPool.Current.Spawn(effect, transform.position, transform.rotation);
        GlobalVariables.Instance?.OnLootTaked(gameObject);
        Remove();
    }

    /// <summary>Destroys the taken loot onto the pool's shelf; the kind first hands back what it borrowed (<see cref="OnRemove"/>).</summary>
    public void Remove()
    {
        OnRemove();
        LootPool.Current.Return(this);
    }

    protected virtual void OnRemove()
    {
    }

    /// <summary>The sprite renderer of the icon holder (the first child), if any.</summary>
    protected static SpriteRenderer? IconRenderer(GameObject? holder) =>
        holder != null ? holder.GetComponentInChildren<SpriteRenderer>(true) : null;

    protected GameObject? FirstChild => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
}
