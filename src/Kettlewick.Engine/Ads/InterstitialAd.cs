namespace Kettlewick.Engine.Ads;

public sealed class InterstitialAd : FullScreenAd
{
    InterstitialAd(HouseAds host, ResponseInfo responseInfo) : base(host, responseInfo) { }

    /// <summary>Loads one ad; the callback gets either the ad or the error, on the ads worker thread.</summary>
    public static void Load(string adUnitId, AdRequest request, Action<InterstitialAd?, LoadAdError?> adLoadCallback) =>
        HouseAds.Current.Load(adUnitId, adLoadCallback, static (host, info) => new InterstitialAd(host, info));

    public void Show() => host.Show(this, null);
}
