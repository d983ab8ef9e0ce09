/*
 * Packs an engine, an event record and the ad helpers into one disposable object, for tests that
 * hold a world instead of deriving from a base class. The constructor creates the engine, sets the
 * fill and, unless told not to, initialises ads and blocks until that is reported. A test then
 * loads an ad, shows it, moves time on with Run and disposes the world to dispose its engine.
 */
namespace Kettlewick.Engine.Tests.Ads;

/// <summary>A headless engine with the house-ads stand-in; callbacks are recorded into <see cref="events"/>.</summary>
public sealed class AdsWorld : IDisposable
{
    public const string UnitId = "ca-app-pub-3940256099942544/1033173712";

    public readonly EngineInstance engine = EngineInstance.Create();
    public readonly AdEvents events = new();
    public readonly int mainThread = Environment.CurrentManagedThreadId;

    public AdsWorld(AdFill fill = AdFill.Fill, bool initialise = true)
    {
        engine.Log.WriteToConsole = false;
        ads.fill = fill;
        if (!initialise) return;
        MobileAds.Initialize(_ => events.Record("initialised"));
        events.WaitFor("initialised");
    }

    public HouseAds ads => HouseAds.Current;

    public LoadAdError? lastError { get; private set; }

    /// <summary>Loads through <paramref name="load"/> (InterstitialAd.Load or RewardedAd.Load) and waits for the answer.</summary>
    public T? Load<T>(Action<string, AdRequest, Action<T?, LoadAdError?>> load, string unitId = UnitId) where T : FullScreenAd
    {
        T? result = null;
        int before = events.Count("load");
        load(unitId, new AdRequest(), (ad, error) =>
        {
            result = ad;
            lastError = error;
            events.Record("load");
        });
        events.WaitFor("load", before + 1);
        // Hooked up before the ad is returned, so events raised by the caller's Show are not
        // missed.
        if (result != null) Watch(result);
        return result;
    }

    public void Watch(FullScreenAd ad)
    {
        ad.OnAdFullScreenContentOpened += () => events.Record("opened");
        ad.OnAdImpressionRecorded += () => events.Record("impression");
        ad.OnAdPaid += events.Record<AdValue>("paid");
        ad.OnAdClicked += () => events.Record("clicked");
        ad.OnAdFullScreenContentClosed += () => events.Record("closed");
        ad.OnAdFullScreenContentFailed += events.Record<AdError>("failed");
    }

    public void Run(float seconds)
    {
        // Rounds up to whole steps of 0.1: 0.25 gives three ticks, and zero gives none. The small
        // margin keeps rounding in the running sum from adding a tick.
        for (float t = 0f; t < seconds - 1e-4f; t += 0.1f) engine.Tick(0.1f);
    }

    public void ClickClose() => Assert.True(ads.overlay.Click(ads.overlay.closeButtonRect.position + new System.Numerics.Vector2(2f, 2f)));

    public void Dispose() => engine.Dispose();
}
