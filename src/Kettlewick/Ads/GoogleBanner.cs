/*
 * Holds at most one banner view: each show destroys the one held, then creates and loads another,
 * while hiding the banner and destroying the component share the same teardown.
 */
using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>The banner through the mobile ads SDK: a fresh anchored adaptive banner at the bottom on every show.</summary>
public sealed class GoogleBanner : BaseBannerAd
{
    const int BannerWidth = 350;

    public string _adUnitId = "";

    public BannerView? _bannerView;

    public override void ShowBanner()
    {
        Debug.Log("Creating banner view");
        DestroyBannerView();
        _bannerView = new BannerView(_adUnitId, AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(BannerWidth), AdPosition.Bottom);
        Debug.Log("Loading banner ad.");
        _bannerView.LoadAd(new AdRequest());
    }

    public override void HideBanner() => DestroyBannerView();

    protected override void OnDestroy() => DestroyBannerView();

    void DestroyBannerView()
    {
        // Hiding before the first show or twice in a row ends here, since the field is cleared
        // after each destroy.
        if (_bannerView == null) return;
        Debug.Log("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }
}
