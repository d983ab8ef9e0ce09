/*
 * Paints the ads from what AdsOverlay reports at the moment of drawing, and holds no ad state of
 * its own. Draw paints the banner first and the panel second, so a full-screen ad covers the
 * banner. The banner, panel and close button rectangles come from AdsOverlay, which tests clicks
 * against the same ones, so a layout change belongs there.
 */
namespace Kettlewick.Engine.Ads;

/// <summary>Draws the house ads above everything: the banner strip and the full-screen panel with its close button.</summary>
internal sealed class AdsScreenOverlay(AdsOverlay ads) : IScreenOverlay
{
    private static readonly Color BannerColor = new(0.1f, 0.12f, 0.18f, 0.95f);
    private static readonly Color PanelColor = new(0.05f, 0.07f, 0.12f, 0.97f);
    private static readonly Color CardColor = new(0.16f, 0.34f, 0.56f);
    private static readonly Color Accent = new(1f, 0.78f, 0.2f);
    /// <summary>
    /// Reused by Countdown so that drawing the seconds left builds no string; each call overwrites
    /// the text of the one before.
    /// </summary>
    private readonly char[] countdown = new char[32];

    public int overlayOrder => 1000;

    public void Draw(IScreenPainter painter)
    {
        if (ads.bannerVisible) DrawBanner(painter, ads.bannerRect);
        if (ads.panelVisible) DrawPanel(painter);
    }

    private void DrawBanner(IScreenPainter painter, Rect r)
    {
        painter.DrawRect(r, BannerColor);
        painter.DrawRect(new Rect(r.x, r.y, r.width, 2f), Accent);
        // The text is 38% of the strip's height but at least 12: a strip 50 high gives 19, one 30
        // high gives 11.4, raised to 12.
        float size = MathF.Max(12f, r.height * 0.38f);
        painter.DrawText(ads.bannerText, r.center, size, Color.white, TextAnchor.MiddleCenter);
        if (ads.testAd) painter.DrawText("Test Ad", new Vector2(r.x + 6f, r.y + 4f), size * 0.6f, Accent);
    }

    private void DrawPanel(IScreenPainter painter)
    {
        var screen = ads.panelRect;
        painter.DrawRect(screen, PanelColor);
        float h = screen.height;
        var card = new Rect(screen.width * 0.2f, h * 0.22f, screen.width * 0.6f, h * 0.5f);
        painter.DrawRect(card, CardColor);
        painter.DrawRect(new Rect(card.x, card.y, card.width, h * 0.012f), Accent);
        painter.DrawText("KETTLEWICK", new Vector2(card.center.X, card.y + card.height * 0.3f), h * 0.08f, Color.white, TextAnchor.MiddleCenter);
        painter.DrawText(ads.panelText, new Vector2(card.center.X, card.y + card.height * 0.58f), h * 0.04f, Color.white, TextAnchor.MiddleCenter);
        if (ads.panelRewarded)
        {
            var line = ads.rewardGranted ? "Reward granted".AsSpan() : Countdown(ads.rewardSecondsLeft);
            painter.DrawText(line, new Vector2(card.center.X, card.y + card.height * 0.8f), h * 0.035f, Accent, TextAnchor.MiddleCenter);
        }
        if (ads.testAd) painter.DrawText("Test Ad", new Vector2(screen.x + 12f, screen.y + 10f), h * 0.03f, Accent);

        var close = ads.closeButtonRect;
        painter.DrawRect(close, new Color(1f, 1f, 1f, 0.9f));
        painter.DrawText("X", close.center, close.height * 0.6f, PanelColor, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds left reads "Reward in 5 s". The result is a view of the shared
    /// buffer and must be drawn before the next call. Prefix, longest int and suffix take 10 + 11 +
    /// 2 = 23 of its 32 characters.
    /// </summary>
    private ReadOnlySpan<char> Countdown(float secondsLeft)
    {
        const string prefix = "Reward in ";
        prefix.CopyTo(countdown);
        int n = prefix.Length;
        ((int)MathF.Ceiling(secondsLeft)).TryFormat(countdown.AsSpan(n), out int written);
        n += written;
        " s".CopyTo(countdown.AsSpan(n));
        return countdown.AsSpan(0, n + 2);
    }
}
