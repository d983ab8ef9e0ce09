namespace Kettlewick.Ads;

/// <summary>A rewarded-ad provider. <see cref="Show"/> answers whether an ad is being shown; only then is the
/// callback called, once, with whether the reward was earned, possibly on another thread.</summary>
public abstract class BaseRewardedAd : Behaviour
{
    public abstract void InitAd();

    public abstract bool Show(Action<bool>? callback);
}
