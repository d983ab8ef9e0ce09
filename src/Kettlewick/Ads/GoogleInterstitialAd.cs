using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>
/// The interstitial through the mobile ads SDK: loads one ad when the SDK is ready and the next after each
/// shown ad ends; a failed load stays empty until then. The SDK calls its handlers on a thread of its own,
/// so the fields they share with <see cref="Show"/> are read and written under a lock.
/// </summary>
public sealed class GoogleInterstitialAd : BaseInterstitialAd
{
    readonly Lock gate = new();

    public Action<bool>? onFinish;
    public string _adUnitId = "";
    public InterstitialAd? interstitial;

    public override void InitAd() => LoadInterstitialAd();

    public override bool Show(Action<bool>? callback)
    {
        InterstitialAd? ad;
        lock (gate) ad = interstitial;
        if (ad == null || !ad.CanShowAd()) return false;
        lock (gate) onFinish = callback;
        ad.Show();
        return true;
    }

    protected override void OnDestroy() => Take()?.Destroy();

    void LoadInterstitialAd()
    {
        Take()?.Destroy();
        Debug.Log("Loading the interstitial ad.");
        InterstitialAd.Load(_adUnitId, new AdRequest(), OnLoaded);
    }

    void OnLoaded(InterstitialAd? ad, LoadAdError? error)
    {
        if (error != null || ad == null)
        {
            Debug.LogError("interstitial ad failed to load an ad with error : " + error);
            return;
        }
        Debug.Log("Interstitial ad loaded with response : " + ad.GetResponseInfo());
        ad.OnAdFullScreenContentClosed += OnClosed;
        ad.OnAdFullScreenContentFailed += OnFailed;
        lock (gate) interstitial = ad;
    }

    void OnClosed()
    {
        Finish(true);
        Debug.Log("Interstitial Ad full screen content closed.");
        LoadInterstitialAd();
    }

    void OnFailed(AdError error)
    {
        Debug.LogError("Interstitial ad failed to open full screen content with error : " + error);
        Finish(false);
        LoadInterstitialAd();
    }

    void Finish(bool completed)
    {
        Action<bool>? callback;
        lock (gate) callback = onFinish;
        callback?.Invoke(completed);
    }

    InterstitialAd? Take()
    {
        lock (gate)
        {
            var ad = interstitial;
            interstitial = null;
            return ad;
        }
    }
}
