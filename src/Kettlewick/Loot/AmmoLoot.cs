/*
 * Holds rounds of one bullet kind, shows their number and icon, and offers itself to the Shooter
 * of a player who touches it. Awake finds the label, and Start fills it and takes the sprite from
 * the catalog entry. RenewFrom loads another pack's kind and amount into this one.
 */
using System.Globalization;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Loot;

/// <summary>An ammunition pack: taken when the character's pocket of that kind holds fewer than 150 rounds.</summary>
public class AmmoLoot : LootObject
{
    public int BulletId;
    public int NumBullets = 40;
    public GameObject? icon;
    public TextMesh? amountText;

    protected override void Awake()
    {
        amountText = GetComponentInChildren<TextMesh>(true);
        base.Awake();
    }

    protected override void Start()
    {
        if (amountText != null) amountText.text = NumBullets.ToString(CultureInfo.InvariantCulture);
        icon = FirstChild;
        var entry = settings?.GetBullet(BulletId);
        // Without a catalog entry the number still shows, but the sprite and effect stay as they
        // were.
        if (entry == null) return;
        var renderer = IconRenderer(icon);
        if (renderer != null) renderer.sprite = entry.IconImage;
        if (TakenEffect == null) TakenEffect = entry.MuzzleEffect;
    }

    protected internal override void RenewFrom(LootObject template)
    {
        base.RenewFrom(template);
        if (template is not AmmoLoot t) return;
        BulletId = t.BulletId;
        NumBullets = t.NumBullets;
        // Drops the old children, which Awake and Start look up; until then Show skips both.
        icon = null;
        amountText = null;
    }

    protected override void OnTouch(Player taker)
    {
        var shooter = taker.GetComponent<Shooter>();
        // A pack that TakeAmmo refuses is not completed.
        if (shooter != null && shooter.TakeAmmo(this)) Complete(taker);
    }

    public void MyOnBecameVisible() => Show(true);

    public void MyOnBecameInvisible() => Show(false);

    private void Show(bool on)
    {
        if (amountText != null) amountText.enabled = on;
        if (icon != null) icon.SetActive(on);
    }
}
