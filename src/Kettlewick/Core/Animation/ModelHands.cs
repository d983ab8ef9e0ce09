/*
 * Works on the slot fields kept in SupercyanLogic and holds no state of its own. Attach clears the
 * hands for a two-handed item, lets TakeSlot choose a slot, runs Tidy to settle preferences, and
 * only then parents the item to the bone of the slot it ended in. Toggle goes through Attach again
 * when it shows a hidden item. Tidy moves references between slots, not transforms.
 */
using Kettlewick.Core.Weapons;

namespace Kettlewick.Core.Animation;

/// <summary>
/// The two hand slots of a model's driver: which hand an item goes to (its own preference, two-handed items
/// clearing both), tidying the slots by the items' preferences, and fixing an item to its hand bone by its grip.
/// </summary>
internal static class ModelHands
{
    private const int FirstNonGun = 3;

    public static void Attach(SupercyanLogic driver, ItemLogic item, ItemLogic.PreferredHand handToAttach)
    {
        // Each slot is compared with the item first, so attaching an item that is already held
        // does not drop it.
        if (item.m_useBothHands || driver.m_itemUsesBothHands)
        {
            if (driver.m_itemInHandL != null && driver.m_itemInHandL != item) Drop(driver, ItemLogic.PreferredHand.Left);
            if (driver.m_itemInHandR != null && driver.m_itemInHandR != item) Drop(driver, ItemLogic.PreferredHand.Right);
        }
        var preferred = item.m_PreferredHand;
        TakeSlot(driver, item, preferred == ItemLogic.PreferredHand.Either ? handToAttach : preferred);
        Tidy(driver);
        // The slot is read back here because Tidy may have moved the item from where TakeSlot put
        // it.
        if (driver.m_itemInHandR == item) AttachToBone(item, driver.m_handBoneR);
        else if (driver.m_itemInHandL == item) AttachToBone(item, driver.m_handBoneL);
        int type = (int)item.ItemTypeID;
        // A gun passes its type on as the pose number: type 2 gives (true, 2), while type 3 gives
        // (false, -1), which sets the aiming and firing layers to zero weight.
        bool gun = type < FirstNonGun;
        driver.SetGunInHand(gun, gun ? type : -1);
    }

    /// <summary>
    /// The wanted slot is taken when it is empty or already holds this item; otherwise an occupant
    /// is dropped. An Either item that finds its wanted hand full goes to the left hand, even when
    /// the right was asked for.
    /// </summary>
    private static void TakeSlot(SupercyanLogic driver, ItemLogic item, ItemLogic.PreferredHand wanted)
    {
        if (wanted == ItemLogic.PreferredHand.Left && (driver.m_itemInHandL == item || driver.m_itemInHandL == null)) driver.m_itemInHandL = item;
        else if (wanted == ItemLogic.PreferredHand.Right && (driver.m_itemInHandR == item || driver.m_itemInHandR == null)) driver.m_itemInHandR = item;
        else if (item.m_PreferredHand == ItemLogic.PreferredHand.Right)
        {
            Drop(driver, ItemLogic.PreferredHand.Right);
            driver.m_itemInHandR = item;
        }
        else
        {
            Drop(driver, ItemLogic.PreferredHand.Left);
            driver.m_itemInHandL = item;
        }
    }

    private static void AttachToBone(ItemLogic item, Transform? bone)
    {
        var t = item.transform;
        if (bone != null)
        {
            t.SetParent(bone, false);
            t.localScale = Vector3.Abs(t.localScale);
            t.localPosition = Vector3.Zero;
            t.localRotation = Quaternion.Identity;
            var dummy = item.DummyPoint;
            if (dummy != null)
            {
                // Read after the local pose is reset, so a grip that moves with the item gives its
                // offset from the bone.
                t.position = dummy.position;
                t.localRotation = dummy.localRotation;
            }
        }
        item.OnPickup();
    }

    public static void Tidy(SupercyanLogic driver)
    {
        // Both slots are copied before any write, so items can trade places: a right item
        // preferring Left moves over and empties the right slot, which a left item preferring
        // Right then takes.
        var left = driver.m_itemInHandL;
        var right = driver.m_itemInHandR;
        ItemLogic? rightEither = null;
        if (right != null)
        {
            if (right.m_useBothHands) left = null;
            if (right.m_PreferredHand == ItemLogic.PreferredHand.Left)
            {
                driver.m_itemInHandL = right;
                driver.m_itemInHandR = null;
            }
            else if (right.m_PreferredHand == ItemLogic.PreferredHand.Either) rightEither = right;
        }
        if (left == null) return;
        switch (left.m_PreferredHand)
        {
            case ItemLogic.PreferredHand.Right:
                if (driver.m_itemInHandR == null)
                {
                    driver.m_itemInHandR = left;
                    if (driver.m_itemInHandL == left) driver.m_itemInHandL = null;
                }
                if (rightEither != null && !left.m_useBothHands)
                {
                    driver.m_itemInHandL = rightEither;
                    driver.m_itemInHandR = left;
                }
                break;
            case ItemLogic.PreferredHand.Left:
                driver.m_itemInHandL = left;
                break;
            default:
                if (driver.m_itemInHandL != null && driver.m_itemInHandL != left) driver.m_itemInHandR = left;
                else driver.m_itemInHandL = left;
                break;
        }
    }

    public static void Drop(SupercyanLogic driver, ItemLogic.PreferredHand hand)
    {
        var item = hand == ItemLogic.PreferredHand.Left ? driver.m_itemInHandL : driver.m_itemInHandR;
        // The item is destroyed and unparented only when the pool does not take it; the slot is
        // emptied either way.
        if (item != null && !HeldModelPool.Current.Give(item))
        {
            EngineObject.Destroy(item.gameObject);
            item.transform.SetParent(null, true);
        }
        if (hand == ItemLogic.PreferredHand.Left) driver.m_itemInHandL = null;
        else driver.m_itemInHandR = null;
    }

    public static void Toggle(SupercyanLogic driver, ItemLogic.PreferredHand hand)
    {
        var item = hand == ItemLogic.PreferredHand.Left ? driver.m_itemInHandL : driver.m_itemInHandR;
        if (item == null) return;
        if (item.gameObject.activeSelf)
        {
            item.gameObject.SetActive(false);
            return;
        }
        item.gameObject.SetActive(true);
        // Emptied before attaching, or an item that prefers the other hand would end up in both
        // slots.
        if (hand == ItemLogic.PreferredHand.Left) driver.m_itemInHandL = null;
        else driver.m_itemInHandR = null;
        Attach(driver, item, hand);
    }
}
