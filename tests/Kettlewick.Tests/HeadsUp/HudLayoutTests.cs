/*
 * Builds the HUD at given window sizes and compares the screen rectangles its parts take up. The
 * first test gathers widgets, zone notices, the banner and the room of a full kill feed and hands
 * them to WindowSizes.AssertApart, once with the banner and once without. The second measures one
 * label and its panel in a landscape and then a portrait window. Both run frames after a change of
 * size or visibility before they read a rectangle.
 */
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
        // The size is set before the build, so the HUD is laid out for this window from its first
        // frame.
        Engine.Input.screenSize = new Vector2(width, height);
        using var world = new MatchWorld();
        var ads = AdsTest.CreateLoaded(Engine, AdFill.Fill, n => Frames(n));
        var layout = HudBuilder.Build(null);
        ZoneNoticeBuilder.Build(layout.zoneNotices);
        // Widgets that start hidden are switched on too, so the check covers the fullest screen.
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

    // 720 pixels across show the HUD at 0.8x of 1280 x 720; the players list, wider than that, shrinks just to fit.
    [Theory]
    [InlineData("Kills", "Caption", 0.79f)]
    [InlineData("PausePopup", "Title", 0.79f)]
    [InlineData("PlayersList", "Title", 0.68f)]
    public void Text_on_a_720_wide_portrait_window_keeps_most_of_its_landscape_size_and_popups_stay_inside(string widget, string text, float least)
    {
        using var world = new MatchWorld();
        var layout = HudBuilder.Build(null);
        var holder = layout.canvas.GetComponentsInChildren<Transform>(true).First(t => t.name == widget);
        holder.gameObject.SetActive(true);
        var label = holder.GetComponentsInChildren<Text>(true).First(t => t.name == text).rectTransform!;
        (float height, Rect panel) Measure(int width, int height)
        {
            Engine.Input.screenSize = new Vector2(width, height);
            Frames(2);
            // The panel is the holder's first child if that is a RectTransform, otherwise the
            // holder itself.
            var panel = holder.childCount > 0 && holder.GetChild(0) is RectTransform first ? first.screenRect : ((RectTransform)holder).screenRect;
            return (label.screenRect.height, panel);
        }
        var landscape = Measure(1280, 720);
        var portrait = Measure(720, 1280);
        // The floor is a share of the landscape height: at 0.79, a label 40 px tall in landscape
        // must keep at least 31.6 px.
        Assert.True(portrait.height >= least * landscape.height, $"{widget} {text}: {portrait.height:0.#} px tall at 720x1280, {landscape.height:0.#} px at 1280x720");
        WindowSizes.AssertApart([(widget, portrait.panel)], 720, 1280);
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
        // Four lines reach three spacings below the first. The scale factor turns canvas units
        // into the pixels of screenRect: at 0.5, a spacing of 10 would add 15 px.
        float below = (FeedLines - 1) * FragNotifyManager.LineSpacing * layout.canvas.scaleFactor;
        return ($"{FeedLines} kill-feed lines", new Rect(first.x, first.y, first.width, first.height + below));
    }
}
