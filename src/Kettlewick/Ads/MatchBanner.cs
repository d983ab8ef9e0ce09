namespace Kettlewick;

/// <summary>Shows the ads banner while the match scene runs.</summary>
public sealed class MatchBanner : Behaviour
{
    protected override void Start()
    {
        if (AdsManager.instance is { } ads) ads.ShowBanner();
    }

    protected override void OnDestroy()
    {
        if (AdsManager.instance is { } ads) ads.HideBanner();
    }
}
