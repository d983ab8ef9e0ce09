using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>
/// The interstitial through the mobile ads SDK: loads one ad when the SDK is ready and the next after each
/// shown ad ends; a failed load stays empty until then (<see cref="FullScreenAdSlot{TAd}"/>). The SDK calls
/// its handlers on a thread of its own, so <see cref="onFinish"/> is read and written under the slot's lock.
/// </summary>
public sealed class GoogleInterstitialAd : BaseInterstitialAd
{
    readonly FullScreenAdSlot<InterstitialAd> slot = new(InterstitialAd.Load,
        "Loading the interstitial ad.",
        "interstitial ad failed to load an ad with error : ",
        "Interstitial ad loaded with response : ");

    public Action<bool>? onFinish;
    public string _adUnitId = "";

    /// <summary>The loaded interstitial, or none.</summary>
    public InterstitialAd? interstitial => slot.Ad;

    public override void InitAd() => LoadInterstitialAd();

    public override bool Show(Action<bool>? callback)
    {
        var ad = slot.Showable();
        if (ad == null) return false;
        lock (slot.Gate) onFinish = callback;
        ad.Show();
        return true;
    }

    protected override void OnDestroy() => slot.Destroy();

    void LoadInterstitialAd() => slot.Load(_adUnitId, Watch);

    void Watch(InterstitialAd ad)
    {
        ad.OnAdFullScreenContentClosed += OnClosed;
        ad.OnAdFullScreenContentFailed += OnFailed;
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
        lock (slot.Gate) callback = onFinish;
        callback?.Invoke(completed);
    }
}
