namespace Kettlewick.Ads;

/// <summary>A rewarded-ad provider. <see cref="Show"/> answers whether an ad is being shown; only then is the
/// callback called, once, with whether the reward was earned, possibly on another thread.</summary>
public abstract class BaseRewardedAd : Behaviour
{
    public abstract void InitAd();

    public abstract bool Show(Action<bool>? callback);

    /// <summary>Whether an ad is loaded and <see cref="Show"/> would show it now.</summary>
    public abstract bool isReady { get; }
}
