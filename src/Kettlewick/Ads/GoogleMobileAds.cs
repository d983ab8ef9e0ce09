using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>The ads front end that also starts the mobile ads SDK: once the SDK has initialised, the rewarded and
/// then the interstitial provider load their first ads.</summary>
public sealed class GoogleMobileAds : AdsManager
{
    public const string TestDevice = "SIMULATOR";

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        MobileAds.SetiOSAppPauseOnBackground(true);
        var configuration = new RequestConfiguration.Builder()
            .SetTagForChildDirectedTreatment(TagForChildDirectedTreatment.Unspecified)
            .SetTestDeviceIds([TestDevice])
            .build();
        MobileAds.SetRequestConfiguration(configuration);
        MobileAds.Initialize(_ =>
        {
            if (rewardedAd != null) rewardedAd.InitAd();
            if (interstitialAd != null) interstitialAd.InitAd();
        });
    }
}
