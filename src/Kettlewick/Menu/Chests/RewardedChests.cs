using Kettlewick.Core;
using Kettlewick.Engine.Tweening;

namespace Kettlewick.Menu.Chests;

/// <summary>The room's chest queue: drops chests in at <see cref="startPos"/> and presents the oldest in front of the camera.</summary>
public class RewardedChests : Behaviour
{
    public static readonly Vector3 LiftPoint = new(0f, 4f, 0f);

    public RewardedChest? chestPrefab;
    public Vector3 startPos;
    public List<RewardedChest> chests = new();
    public RewardedChest? currentChest;

    public static RewardedChests? instance => InstanceSlot<RewardedChests>.Get();

    protected override void Awake() => InstanceSlot<RewardedChests>.Set(this);

    protected override void OnDestroy() => InstanceSlot<RewardedChests>.Clear(this);

    public void SpawnChest()
    {
        if (chestPrefab == null) return;
        var chest = Instantiate(chestPrefab.gameObject, transform).GetComponent<RewardedChest>()!;
        chest.transform.localPosition = startPos + PileOffset(chests.Count);
        chest.transform.localRotation = Quaternion.Identity;
        chest.gameObject.SetActive(true);
        chest.ActivateRigidbody();
        chests.Add(chest);
    }

    /// <summary>Chests fall side by side a little apart, so they come to lie in a heap rather than a tower.</summary>
    public static Vector3 PileOffset(int index) => new((index % 3 - 1) * 0.95f, index * 0.5f, index / 3 % 2 * -0.75f);

    public void PrepareCheest()
    {
        if (chests.Count == 0) return;
        var chest = chests[0];
        currentChest = chest;
        chest.DisableRigidbody();
        var t = chest.transform;
        t.TweenLocalPosition(LiftPoint, 0.5f).SetEase(Ease.InSine);
        t.TweenLocalRotation(Quaternion.Identity, 0.3f);
        t.TweenLocalPosition(Vector3.Zero, 0.5f).SetDelay(0.3f).SetEase(Ease.InSine).OnComplete(chest.Activate);
    }

    public void RemoveChest(RewardedChest chest) => chests.Remove(chest);
}
