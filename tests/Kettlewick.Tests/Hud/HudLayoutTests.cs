/*
 * Builds the whole HUD with its zone notices at several window sizes and compares the screen
 * rectangles of the parts, both with the screen and with one another.
 */
namespace Kettlewick.Tests;

public class HudLayoutTests : GameTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Every_widget_stays_on_screen_and_none_overlaps_another(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        using var world = new MatchWorld();
        var layout = HudBuilder.Build(null);
        ZoneNoticeBuilder.Build(layout.zoneNotices);
        // Hidden widgets are switched on too, so the layout is checked as if everything showed at
        // once; the true below likewise includes inactive notices.
        foreach (var widget in layout.widgets) widget.gameObject.SetActive(true);
        var notices = layout.zoneNotices.GetComponentsInChildren<Image>(true).Select(i => i.rectTransform!);
        var rects = layout.widgets.Concat(notices).Select(w => (w.name, rect: w.screenRect)).ToList();

        var screen = new Rect(0, 0, width, height);
        Assert.All(rects, r => Assert.True(Inside(screen, r.rect), $"{r.name} at {r.rect} leaves the {width}x{height} screen"));
        // Starting j after i compares each pair once and no widget with itself.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].rect.Overlaps(rects[j].rect), $"{rects[i].name} {rects[i].rect} overlaps {rects[j].name} {rects[j].rect}");
    }

    private static bool Inside(Rect screen, Rect r) =>
        r.xMin >= screen.xMin - 0.01f && r.yMin >= screen.yMin - 0.01f && r.xMax <= screen.xMax + 0.01f && r.yMax <= screen.yMax + 0.01f;
}
