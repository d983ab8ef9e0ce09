/*
 * Turns callback-driven ad calls into steps a test can write in order: a callback records a name,
 * and the test blocks until that name has been seen. Initialise comes first in a normal test, then
 * Load, which also hooks the returned ad so that showing, clicking and closing it land in the same
 * recorder. Banner does not wait, so its caller waits for the loaded or failed name.
 */
using Kettlewick.Engine.Ads;

namespace Kettlewick.Engine.Tests.Ads;

/// <summary>An engine with the house-ads stand-in; ad callbacks are recorded into <see cref="events"/>.</summary>
public abstract class AdsTest : EngineTest
{
    public const string UnitId = "ca-app-pub-3940256099942544/1033173712";

    protected readonly AdEvents events = new();
    protected readonly int mainThread = Environment.CurrentManagedThreadId;

    protected static HouseAds ads => HouseAds.Current;

    protected LoadAdError? lastError { get; private set; }

    protected void Initialise()
    {
        MobileAds.Initialize(_ => events.Record("initialised"));
        events.WaitFor("initialised");
    }

    /// <summary>Loads through <paramref name="load"/> (InterstitialAd.Load or RewardedAd.Load), waits for the
    /// answer and watches the ad's events.</summary>
    protected T? Load<T>(Action<string, AdRequest, Action<T?, LoadAdError?>> load, string unitId = UnitId) where T : FullScreenAd
    {
        T? result = null;
        // Waiting for one more than the count so far lets a test load repeatedly: with one "load"
        // already recorded, it waits for the second.
        int before = events.Count("load");
        load(unitId, new AdRequest(), (ad, error) =>
        {
            result = ad;
            lastError = error;
            // Recorded last, so that the result and the error are both set before the waiting test
            // goes on.
            events.Record("load");
        });
        events.WaitFor("load", before + 1);
        if (result != null) Watch(result);
        return result;
    }

    protected BannerView Banner()
    {
        var banner = new BannerView(UnitId, AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(350), AdPosition.Bottom);
        banner.OnBannerAdLoaded += () => events.Record("banner loaded");
        banner.OnBannerAdLoadFailed += error => events.Record($"banner failed {error.GetCode()}");
        banner.LoadAd(new AdRequest());
        return banner;
    }

    protected void ClickClose() => Assert.True(ads.overlay.Click(ads.overlay.closeButtonRect.position + new Vector2(2f, 2f)));

    void Watch(FullScreenAd ad)
    {
        ad.OnAdFullScreenContentOpened += () => events.Record("opened");
        ad.OnAdImpressionRecorded += () => events.Record("impression");
        ad.OnAdPaid += events.Record<AdValue>("paid");
        ad.OnAdClicked += () => events.Record("clicked");
        ad.OnAdFullScreenContentClosed += () => events.Record("closed");
        ad.OnAdFullScreenContentFailed += events.Record<AdError>("failed");
    }
}
