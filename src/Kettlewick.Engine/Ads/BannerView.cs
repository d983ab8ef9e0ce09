namespace Kettlewick.Engine.Ads;

/// <summary>A house-ad banner strip. It is drawn from a successful <see cref="LoadAd"/> until
/// <see cref="Destroy"/>; the last banner loaded is the one on screen. Load events come on the ads worker thread.</summary>
public sealed class BannerView
{
    readonly HouseAds host;

    public BannerView(string adUnitId, AdSize adSize, AdPosition position)
    {
        host = HouseAds.Current;
        this.adUnitId = adUnitId;
        this.adSize = adSize ?? new AdSize(320, 50);
        this.position = position;
    }

    internal string adUnitId { get; }
    internal AdSize adSize { get; }
    internal AdPosition position { get; }

    /// <summary>Guarded by the host's lock.</summary>
    internal bool destroyed { get; set; }

    /// <summary>Set by a successful load.</summary>
    internal ResponseInfo? responseInfo { get; set; }

    public event Action? OnBannerAdLoaded;
    public event Action<LoadAdError>? OnBannerAdLoadFailed;

    public void LoadAd(AdRequest request) => host.LoadBanner(this);

    public void Destroy() => host.DestroyBanner(this);

    public ResponseInfo? GetResponseInfo() => responseInfo;

    internal void RaiseLoaded() => OnBannerAdLoaded?.Invoke();
    internal void RaiseLoadFailed(LoadAdError error) => OnBannerAdLoadFailed?.Invoke(error);
}
