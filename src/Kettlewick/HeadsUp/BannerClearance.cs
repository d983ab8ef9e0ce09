using Kettlewick.Engine.UI;
using Kettlewick.Engine.Ads;

namespace Kettlewick.HeadsUp;

/// <summary>
/// Keeps the HUD's bottom widgets clear of the ads banner: each group (a point-sized holder at the bottom of the
/// canvas) rises just above the banner while the banner is on screen over its width, and sinks back when it goes.
/// The banner is sized by screen height and the canvas by its tighter side, so on screens squarer than 16:9 the
/// banner is larger in UI units and reaches the corner groups. Work is done only when the banner or the screen changes.
/// </summary>
public sealed class BannerClearance : Behaviour
{
    public const float Gap = 12f;

    public Canvas? canvas;
    public RectTransform[] groups = [];

    private Rect banner;
    private Vector2 area;

    protected override void LateUpdate()
    {
        if (canvas == null || canvas.rectTransform is not { } root) return;
        // Without the ads stand-in in this engine there is no banner, and none is started just to ask.
        var overlay = EngineInstance.Current.GetSystem<HouseAds>()?.overlay;
        var now = overlay is { bannerVisible: true } ? overlay.bannerRect : default;
        if (now == banner && root.sizeDelta == area) return;
        banner = now;
        area = root.sizeDelta;
        Apply(canvas.scaleFactor);
    }

    private void Apply(float scale)
    {
        bool shown = banner.width > 0f && scale > 0f;
        float top = shown ? area.Y - banner.yMin / scale : 0f;
        float left = banner.xMin / scale, right = banner.xMax / scale;
        foreach (var group in groups)
        {
            if (group == null) continue;
            var (xMin, xMax, yMin) = Extent(group);
            float at = group.anchorMin.X * area.X;
            bool under = shown && at + xMin < right && at + xMax > left;
            group.anchoredPosition = new Vector2(0f, under ? MathF.Max(0f, top + Gap - yMin) : 0f);
        }
    }

    /// <summary>The horizontal span and lowest edge of a group's widgets, shown or hidden, relative to its holder.</summary>
    private static (float XMin, float XMax, float YMin) Extent(RectTransform group)
    {
        float xMin = float.MaxValue, xMax = float.MinValue, yMin = float.MaxValue;
        for (int i = 0; i < group.childCount; i++)
        {
            if (group.GetChild(i) is not RectTransform child) continue;
            var low = child.anchoredPosition - child.pivot * child.sizeDelta;
            xMin = MathF.Min(xMin, low.X);
            xMax = MathF.Max(xMax, low.X + child.sizeDelta.X);
            yMin = MathF.Min(yMin, low.Y);
        }
        return (xMin, xMax, yMin);
    }
}
