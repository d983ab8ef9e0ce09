using Kettlewick.Core.Seams;

namespace Kettlewick.Core.Weapons;

/// <summary>An item held in a character's hand, such as a weapon model: its hand preference, aiming pose, muzzle and shot sound.</summary>
public class ItemLogic : Behaviour
{
    public enum PreferredHand
    {
        Right = 0,
        Left = 1,
        Either = 2,
    }

    public enum ItemType
    {
        AssaultRifle = 0,
        SniperRifle = 1,
        Pistol = 2,
        Other = 3,
    }

    public bool m_useBothHands;
    public PreferredHand m_PreferredHand = PreferredHand.Right;
    public ItemType m_itemTypeId = ItemType.Other;
    public Transform? m_dummyPoint;
    public string? sfxName;
    public GameObject[]? shootFx;
    public float fxTime = 0.05f;

    public ItemType ItemTypeID => m_itemTypeId;

    public Transform? DummyPoint => m_dummyPoint;

    public virtual void OnPickup()
    {
    }

    public virtual void OnDrop()
    {
    }

    /// <summary>The second child of the item's object, when it has more than one child.</summary>
    public Transform? GetShotPoint() => transform.childCount > 1 ? transform.GetChild(1) : null;

    public void PlayShot()
    {
        if (!string.IsNullOrEmpty(sfxName)) Sfx.PlaySfx(sfxName, gameObject);
    }
}
