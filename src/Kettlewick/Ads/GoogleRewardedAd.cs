using System.Globalization;
using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>
/// The rewarded ad through the mobile ads SDK: loads one ad when the SDK is ready and the next after each shown
/// ad ends; the outcome is whether the reward came before the ad ended. The SDK calls its handlers on a thread
/// of its own, so the fields they share with <see cref="Show"/> are read and written under the slot's lock
/// (<see cref="FullScreenAdSlot{TAd}"/>, the load sequence it shares with the interstitial).
/// </summary>
public sealed class GoogleRewardedAd : BaseRewardedAd
{
    readonly FullScreenAdSlot<RewardedAd> slot = new(RewardedAd.Load,
        "Loading the rewarded ad.",
        "Rewarded ad failed to load an ad with error : ",
        "Rewarded ad loaded with response : ");

    public Action<bool>? onFinish;
    public bool rewardEarned;
    public string _adUnitId = "";

    /// <summary>The loaded rewarded ad, or none.</summary>
    public RewardedAd? rewardedAd => slot.Ad;

    public override void InitAd() => LoadRewardedAd();

    public override bool isReady => slot.Showable() != null;

    public override bool Show(Action<bool>? callback)
    {
        lock (slot.Gate)
        {
            onFinish = null;
            rewardEarned = false;
        }
        var ad = slot.Showable();
        if (ad == null) return false;
        lock (slot.Gate) onFinish = callback;
        ad.Show(OnReward);
        return true;
    }

    protected override void OnDestroy() => slot.Destroy();

    void LoadRewardedAd() => slot.Load(_adUnitId, Watch);

    void Watch(RewardedAd ad)
    {
        ad.OnAdPaid += value => Debug.Log(string.Format(CultureInfo.InvariantCulture, "Rewarded ad paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.OnAdImpressionRecorded += () => Debug.Log("Rewarded ad recorded an impression.");
        ad.OnAdClicked += () => Debug.Log("Rewarded ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Debug.Log("Rewarded ad full screen content opened.");
        ad.OnAdFullScreenContentClosed += OnClosed;
        ad.OnAdFullScreenContentFailed += OnFailed;
    }

    void OnReward(Reward reward)
    {
        Debug.Log(RewardText(reward));
        lock (slot.Gate) rewardEarned = reward.Amount > 0;
    }

    /// <summary>The reward's type used as a format for its amount; a type that is no valid format is shown as it
    /// stands, followed by the amount.</summary>
    public static string RewardText(Reward reward)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, reward.Type ?? "", reward.Amount);
        }
        catch (FormatException)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{reward.Type} {reward.Amount}");
        }
    }

    void OnClosed()
    {
        Debug.Log("Rewarded ad full screen content closed.");
        End();
    }

    void OnFailed(AdError error)
    {
        Debug.LogError("Rewarded ad failed to open full screen content with error : " + error);
        End();
    }

    void End()
    {
        Action<bool>? callback;
        bool earned;
        lock (slot.Gate)
        {
            callback = onFinish;
            earned = rewardEarned;
        }
        callback?.Invoke(earned);
        LoadRewardedAd();
    }
}
