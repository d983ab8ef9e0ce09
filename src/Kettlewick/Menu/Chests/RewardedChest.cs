/*
 * Carries one chest from its fall to its removal. RewardedChests switches physics on at the drop
 * and off for the presentation, then calls Activate, and from then on canOpen lets MainMenu call
 * Open. Open starts the coin coroutine and the departure tweens side by side; the last tween ends
 * in Leave, which passes the turn to the queue and destroys the chest. The coins here only update
 * the counter, since MainMenu trades the chest in the profile before calling Open.
 */
using System.Collections;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.Tweening;
using Kettlewick.Core.Helpers;
using Kettlewick.Profile;

namespace Kettlewick.Menu.Chests;

/// <summary>
/// One chest: falls into the room, is presented, opens on a tap and sprays ten coins of 3 towards the coin
/// counter, then leaves and the next chest is presented. The coins are paid when the chest is opened (see
/// <see cref="MainMenu"/>); each coin shows its share on the counter as it lands.
/// </summary>
public class RewardedChest : Behaviour
{
    public const int Coins = 10;
    public const int CoinValue = 3;
    public const int Worth = Coins * CoinValue;
    public const float CoinInterval = 0.11f;

    public ChestAnimator? animator;
    public Rigidbody? rigidbody;
    public FlyCoin? flyCoinPrefab;
    public bool activated;
    public bool openned;

    public bool isActived => activated;

    public bool canOpen() => activated && !openned;

    public void Activate()
    {
        if (animator != null) animator.enabled = true;
        activated = true;
        animator?.SetTrigger("idle");
    }

    public void ActivateRigidbody()
    {
        if (rigidbody != null) rigidbody.isKinematic = false;
    }

    public void DisableRigidbody()
    {
        // Physics must be off before the queue's tweens move the chest, or both would drive its
        // position.
        if (rigidbody == null) return;
        rigidbody.isKinematic = true;
        rigidbody.velocity = Vector3.Zero;
    }

    /// <summary>
    /// Does not test canOpen itself; the caller must, or a second call would spray the coins again.
    /// </summary>
    public void Open()
    {
        Sfx.PlaySfx("ChestOpen", gameObject);
        openned = true;
        animator?.SetTrigger("open");
        StartCoroutine(SprayCoins());
        transform.TweenLocalPosition(new Vector3(0f, 2f, 0f), 1f).SetDelay(3f);
        // Ends at about 4.5 s. The last coin starts at about 1 + 9 * 0.11 = 1.99 s, and the spray
        // must stay shorter than the departure because it reads this chest's transform.
        transform.TweenLocalPosition(new Vector3(-20f, 2f, 0f), 1f).SetDelay(3.5f).OnComplete(Leave);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (string.CompareOrdinal(collision.gameObject.name, name) > 0) Sfx.PlaySfx("ChestCollision", gameObject);
    }

    private void Leave()
    {
        var queue = RewardedChests.instance;
        if (queue != null)
        {
            // Removal comes first so that the count below leaves this chest out and PrepareCheest
            // picks the next one. With 8 stored and 7 left in the room, one more drops.
            queue.RemoveChest(this);
            if (UserProfile.Get().GetNumChest() > queue.chests.Count && queue.chests.Count < MainMenu.MaxChestsInRoom) queue.SpawnChest();
            queue.PrepareCheest();
        }
        Destroy(gameObject);
    }

    private IEnumerator SprayCoins()
    {
        var rig = MainMenuCamera.instance;
        // Taken once before the wait, so all coins bend towards the same point even if the camera
        // rig turns meanwhile.
        Vector3 cameraPoint = rig != null && rig.transform.childCount > 0 ? rig.transform.GetChild(0).position : transform.position;
        var target = MoneyPanel.instance?.IconTransform;
        yield return new WaitForSeconds(1f);
        var container = MainMenu.Get()?.FlyCoinsContainer;
        for (int i = 0; i < Coins; i++)
        {
            if (i > 0) yield return new WaitForSeconds(CoinInterval);
            Sfx.PlaySfx("CoinFly", gameObject);
            // Without a prefab or target the share lands at once, so the counter still receives
            // the full amount MainMenu held back.
            if (flyCoinPrefab == null || target == null) MoneyPanel.instance?.Land(CoinValue);
            else LaunchCoin(container, target, cameraPoint);
        }
    }

    private void LaunchCoin(GameObject? container, Transform target, Vector3 cameraPoint)
    {
        var coin = Instantiate(flyCoinPrefab!.gameObject, container != null ? container.transform : null).GetComponent<FlyCoin>()!;
        coin.gameObject.SetActive(true);
        var t = coin.transform;
        t.localScale = Vector3.Zero;
        t.SetPositionAndRotation(transform.position + new Vector3(0f, 0.07f, 0f), target.rotation);
        Vector3 start = t.position;
        Vector3 end = target.position;
        var random = GameRandom.Chests;
        var offset = new Vector3(random.Range(-30, 30), random.Range(-30, 30), random.Range(-30, 30)) / 100f;
        Vector3 waypoint = (start + end + cameraPoint) / 3f + offset;
        coin.FlyToPos(start, end);
        t.TweenScale(new Vector3(0.5f), 0.25f);
        t.TweenPosition(waypoint, 0.5f).SetEase(Ease.InSine);
        // The delay equals the first leg's length, so the coin reaches the waypoint before turning
        // to the counter and lands about 1 s after launch.
        t.TweenPosition(end, 0.5f).SetDelay(0.5f).SetEase(Ease.OutSine).OnComplete(coin.Land);
    }
}
