using Kettlewick.Core;

namespace Kettlewick.Ads;

/// <summary>Makes the persistent ads object: the SDK front end with its banner, interstitial and rewarded
/// providers for the configured ad units, and its waiting view.</summary>
public static class AdsSetup
{
    public static AdsManager Ensure() => AdsManager.instance ?? Create(AdsSettingsLoader.LoadDefaultFile());

    public static AdsManager Create(AdsSettings settings)
    {
        if (EngineObject.FindObjectOfType<ExecuteOnMainThread>() == null)
            new GameObject("ExecuteOnMainThread").AddComponent<ExecuteOnMainThread>();
        var holder = new GameObject("GoogleMobileAds");
        holder.SetActive(false);
        var ads = holder.AddComponent<GoogleMobileAds>();
        var banner = holder.AddComponent<GoogleBanner>();
        banner._adUnitId = settings.bannerId;
        var interstitial = holder.AddComponent<GoogleInterstitialAd>();
        interstitial._adUnitId = settings.interstitialId;
        var rewarded = holder.AddComponent<GoogleRewardedAd>();
        rewarded._adUnitId = settings.rewardedId;
        ads.bannerAd = banner;
        ads.interstitialAd = interstitial;
        ads.rewardedAd = rewarded;
        ads.waitingView = AdsWaitingView.Create(holder.transform);
        holder.SetActive(true);
        return ads;
    }
}
