namespace Kettlewick.Ads;

/// <summary>A banner provider: a strip at the bottom of the screen while shown.</summary>
public abstract class BaseBannerAd : Behaviour
{
    public abstract void ShowBanner();

    public abstract void HideBanner();
}
