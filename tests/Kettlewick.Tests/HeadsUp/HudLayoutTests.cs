using Kettlewick.HeadsUp;
using Kettlewick.Tests.Core;
using Kettlewick.Engine.Ads;
using Kettlewick.Engine.UI;
using Kettlewick.KillNotices;
using Kettlewick.Tests.Ads;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zones.Building;

namespace Kettlewick.Tests.HeadsUp;

public class HudLayoutTests : GameTest
{
    /// <summary>Kill-feed lines that can be on show at once: four deaths within a line's five seconds.</summary>
    private const int FeedLines = 4;

    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void Every_widget_stays_on_screen_and_none_overlaps_another_nor_the_banner_nor_the_kill_feed(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        using var world = new MatchWorld();
        var ads = AdsTest.CreateLoaded(Engine, AdFill.Fill, n => Frames(n));
        var layout = HudBuilder.Build(null);
        ZoneNoticeBuilder.Build(layout.zoneNotices);
        foreach (var widget in layout.widgets) widget.gameObject.SetActive(true);
        Frames(2);
        var overlay = HouseAds.Current.overlay;
        Assert.True(overlay.bannerVisible, "the HUD's start shows the banner");
        AssertApart(layout, width, height, ("Banner", overlay.bannerRect));

        ads.HideBanner();
        Frames(2);
        Assert.False(overlay.bannerVisible);
        AssertApart(layout, width, height);
    }

    private static void AssertApart(HudLayout layout, int width, int height, params (string name, Rect rect)[] others)
    {
        var notices = layout.zoneNotices.GetComponentsInChildren<Image>(true).Select(i => i.rectTransform!);
        var rects = layout.widgets.Concat(notices).Select(w => (w.name, rect: w.screenRect)).Append(FeedLinesRect(layout)).Concat(others).ToList();
        WindowSizes.AssertApart(rects, width, height);
    }

    // The first line sits in the feed's area; each later death pushes the lines one spacing further down.
    private static (string name, Rect rect) FeedLinesRect(HudLayout layout)
    {
        var area = (RectTransform)layout.canvas.GetComponentInChildren<FragNotifyManager>()!.transform;
        var first = area.screenRect;
        float below = (FeedLines - 1) * FragNotifyManager.LineSpacing * layout.canvas.scaleFactor;
        return ($"{FeedLines} kill-feed lines", new Rect(first.x, first.y, first.width, first.height + below));
    }
}
