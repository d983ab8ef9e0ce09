using Kettlewick.Core;

namespace Kettlewick.Ads;

/// <summary>
/// The ads front end, persistent: the game asks it for ads and it forwards to its providers. Completion
/// reaches the caller's callback on the main thread, through the main-thread queue, at the next frame tick.
/// </summary>
public class AdsManager : Behaviour
{
    public GameObject? waitingView;
    public BaseInterstitialAd? interstitialAd;
    public BaseRewardedAd? rewardedAd;
    public BaseBannerAd? bannerAd;
    public Action<bool>? onCompleteInterstitialAd;
    public Action<bool>? onCompleteRewardedAd;

    public static AdsManager? instance => InstanceSlot<AdsManager>.Get();

    public static AdsManager? Get() => instance;

    protected override void Awake()
    {
        InstanceSlot<AdsManager>.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => InstanceSlot<AdsManager>.Clear(this);

    /// <summary>True when an interstitial is being shown; only then does <paramref name="callback"/> follow.</summary>
    public bool ShowInterstitialAds(Action<bool>? callback)
    {
        bool shown = interstitialAd != null && interstitialAd.Show(OnInterstitialFinished);
        if (!shown) return false;
        if (waitingView != null) waitingView.SetActive(true);
        onCompleteInterstitialAd = callback;
        return true;
    }

    /// <summary>True when a rewarded ad is being shown; only then does <paramref name="callback"/> follow.</summary>
    public bool ShowRewardedAds(Action<bool>? callback)
    {
        onCompleteRewardedAd = callback;
        if (rewardedAd == null || !rewardedAd.Show(OnRewardedFinished)) return false;
        if (waitingView != null) waitingView.SetActive(true);
        return true;
    }

    /// <summary>Whether a rewarded ad could be shown now.</summary>
    public bool rewardedAdReady => rewardedAd != null && rewardedAd.isReady;

    public void ShowBanner()
    {
        if (bannerAd != null) bannerAd.ShowBanner();
    }

    public void HideBanner()
    {
        if (bannerAd != null) bannerAd.HideBanner();
    }

    void OnInterstitialFinished(bool completed) =>
        ExecuteOnMainThread.RunOnMainThread.Enqueue(() => Finish(onCompleteInterstitialAd, completed));

    void OnRewardedFinished(bool rewarded) =>
        ExecuteOnMainThread.RunOnMainThread.Enqueue(() => Finish(onCompleteRewardedAd, rewarded));

    // An ad that ends after its front end was destroyed (its engine shut down) reaches nobody.
    void Finish(Action<bool>? callback, bool outcome)
    {
        if (this == null) return;
        if (waitingView != null) waitingView.SetActive(false);
        callback?.Invoke(outcome);
    }
}
