using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>What <see cref="HudBuilder.Build"/> made: the HUD, its canvas, the place for the zone's texts and every widget's rectangle.</summary>
public sealed class HudLayout(Hud hud, Canvas canvas)
{
    public Hud hud { get; } = hud;
    public Canvas canvas { get; } = canvas;

    /// <summary>The widgets that share the screen during play (popups and the screen-edge alert are not among them).</summary>
    public List<RectTransform> widgets { get; } = new();

    public Transform zoneNotices { get; set; } = canvas.transform;

    public T Add<T>(T graphicOrWidget) where T : Component
    {
        widgets.Add((RectTransform)graphicOrWidget.transform);
        return graphicOrWidget;
    }
}
