namespace Kettlewick.Engine.Ads;

/// <summary>What interstitial and rewarded ads share: showing once, destroying, and the full-screen events,
/// all raised on the ads worker thread. A shown ad ends with exactly one of
/// <see cref="OnAdFullScreenContentClosed"/> or <see cref="OnAdFullScreenContentFailed"/>.</summary>
public abstract class FullScreenAd
{
    readonly ResponseInfo responseInfo;

    private protected FullScreenAd(HouseAds host, ResponseInfo responseInfo)
    {
        this.host = host;
        this.responseInfo = responseInfo;
    }

    internal HouseAds host { get; }

    /// <summary>Guarded by the host's lock.</summary>
    internal AdState state { get; set; }

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    /// <summary>True for a loaded ad that has not been shown or destroyed.</summary>
    public bool CanShowAd() => host.CanShow(this);

    public void Destroy() => host.Destroy(this);

    public ResponseInfo GetResponseInfo() => responseInfo;

    internal void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);
    internal void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    internal void RaiseClicked() => OnAdClicked?.Invoke();
    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    internal void RaiseFailed(AdError error) => OnAdFullScreenContentFailed?.Invoke(error);
}
