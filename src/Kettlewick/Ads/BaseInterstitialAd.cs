namespace Kettlewick.Ads;

/// <summary>An interstitial provider. <see cref="Show"/> answers whether an ad is being shown; only then is the
/// callback called, once, with true (closed) or false (failed to open), possibly on another thread.</summary>
public abstract class BaseInterstitialAd : Behaviour
{
    public abstract void InitAd();

    public abstract bool Show(Action<bool>? callback);
}
