namespace Kettlewick.Engine.Ads;

/// <summary>A full-screen ad that grants its reward once it has been on screen for
/// <see cref="HouseAds.rewardSeconds"/>; the reward callback comes before the closed event.</summary>
public sealed class RewardedAd : FullScreenAd
{
    RewardedAd(HouseAds host, ResponseInfo responseInfo) : base(host, responseInfo) { }

    /// <summary>Loads one ad; the callback gets either the ad or the error, on the ads worker thread.</summary>
    public static void Load(string adUnitId, AdRequest request, Action<RewardedAd?, LoadAdError?> adLoadCallback) =>
        HouseAds.Current.Load(adUnitId, adLoadCallback, static (host, info) => new RewardedAd(host, info));

    public void Show(Action<Reward> userRewardEarnedCallback) => host.Show(this, userRewardEarnedCallback);
}
