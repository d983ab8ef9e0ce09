namespace Kettlewick.Engine.Ads;

/// <summary>What the renderer draws for the house ads, over everything else, in screen pixels (origin
/// top-left, y down, sized from <see cref="InputState.screenSize"/>): a banner strip, and a full-screen panel
/// with a close button and, for a rewarded ad, the seconds left to the reward. Pointer clicks go to
/// <see cref="Click"/> before the UI.</summary>
public sealed class AdsOverlay
{
    /// <summary>Banner sizes are density-independent pixels of a screen whose short side is 360.</summary>
    const float ReferenceHeight = 360f;

    readonly HouseAds ads;
    readonly InputState input;

    internal AdsOverlay(HouseAds ads, InputState input)
    {
        this.ads = ads;
        this.input = input;
    }

    public string bannerText { get; set; } = "Kettlewick: be the last one standing";

    public string interstitialText { get; set; } = "Kettlewick: one more match?";

    public string rewardedText { get; set; } = "Stay for the reward";

    /// <summary>The request configuration lists test devices: the ads are marked "Test Ad".</summary>
    public bool testAd => ads.requestConfiguration.TestDeviceIds.Count > 0;

    public bool bannerVisible => ads.shownBanner != null;

    /// <summary>Where the banner goes; empty when none is shown.</summary>
    public Rect bannerRect => ads.shownBanner is { } banner ? BannerRect(banner) : default;

    public bool panelVisible => ads.TryGetPanel(out _, out _, out _);

    public bool panelRewarded => ads.TryGetPanel(out bool rewarded, out _, out _) && rewarded;

    public string panelText => panelRewarded ? rewardedText : interstitialText;

    /// <summary>Seconds until a rewarded ad grants its reward; 0 once granted or for other ads.</summary>
    public float rewardSecondsLeft => ads.TryGetPanel(out _, out float left, out _) ? left : 0f;

    public bool rewardGranted => ads.TryGetPanel(out _, out _, out bool granted) && granted;

    public Rect panelRect => new(Vector2.Zero, input.screenSize);

    public Rect closeButtonRect
    {
        get
        {
            var screen = input.screenSize;
            float side = 0.09f * screen.Y, margin = 0.03f * screen.Y;
            return new Rect(new Vector2(screen.X - margin - side, margin), new Vector2(side, side));
        }
    }

    /// <summary>A pointer click: on the panel's close button it closes the ad, elsewhere on the panel it counts
    /// as an ad click. Answers whether an ad took the click (the panel takes them all, the banner those on it).</summary>
    public bool Click(Vector2 screenPoint)
    {
        if (panelVisible)
        {
            if (closeButtonRect.Contains(screenPoint)) ads.Close();
            else ads.ClickPanel();
            return true;
        }
        return bannerVisible && bannerRect.Contains(screenPoint);
    }

    Rect BannerRect(BannerView banner)
    {
        var screen = input.screenSize;
        float scale = MathF.Min(screen.X, screen.Y) / ReferenceHeight;
        var size = new Vector2(banner.adSize.Width, banner.adSize.Height) * scale;
        float left = 0f, centre = (screen.X - size.X) / 2f, right = screen.X - size.X;
        float top = 0f, middle = (screen.Y - size.Y) / 2f, bottom = screen.Y - size.Y;
        var at = banner.position switch
        {
            AdPosition.Top => new Vector2(centre, top),
            AdPosition.TopLeft => new Vector2(left, top),
            AdPosition.TopRight => new Vector2(right, top),
            AdPosition.BottomLeft => new Vector2(left, bottom),
            AdPosition.BottomRight => new Vector2(right, bottom),
            AdPosition.Center => new Vector2(centre, middle),
            _ => new Vector2(centre, bottom),
        };
        return new Rect(at, size);
    }
}
