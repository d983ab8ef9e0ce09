namespace Kettlewick.Tests.Core.Helpers;

/// <summary>The windows every screen is laid out for: 4:3, 16:9 at two sizes, 21:9 and a portrait one.</summary>
public static class WindowSizes
{
    public static TheoryData<int, int> All => new() { { 800, 600 }, { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 }, { 720, 1280 } };

    /// <summary>Fails, naming them, when a rectangle leaves the window or two of them overlap.</summary>
    public static void AssertApart(IReadOnlyList<(string name, Rect rect)> rects, int width, int height)
    {
        var screen = new Rect(0, 0, width, height);
        Assert.All(rects, r => Assert.True(Inside(screen, r.rect), $"{r.name} at {r.rect} leaves the {width}x{height} window"));
        var overlaps = new List<string>();
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                if (rects[i].rect.Overlaps(rects[j].rect)) overlaps.Add($"{rects[i].name} {rects[i].rect} / {rects[j].name} {rects[j].rect}");
        Assert.True(overlaps.Count == 0, $"at {width}x{height}: " + string.Join("; ", overlaps));
    }

    private static bool Inside(Rect screen, Rect r) =>
        r.xMin >= screen.xMin - 0.01f && r.yMin >= screen.yMin - 0.01f && r.xMax <= screen.xMax + 0.01f && r.yMax <= screen.yMax + 0.01f;
}
