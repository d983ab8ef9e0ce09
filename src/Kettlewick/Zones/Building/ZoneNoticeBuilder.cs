using Kettlewick.Content;
using Kettlewick.Engine.UI;

namespace Kettlewick.Zones.Building;

/// <summary>
/// Makes the zone's screen texts: the waiting time, the countdown notice and the collapse notice, below the top
/// edge of <c>parent</c> (a HUD's place for them), or on a canvas of their own without one.
/// </summary>
public static class ZoneNoticeBuilder
{
    private const int SortingOrder = 10;
    private const string CollapseText = "Zone collapsed!";
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Color NoticeBack = new(0f, 0f, 0f, 0.45f);
    private static readonly Color CountdownColor = new(1f, 0.86f, 0.3f);
    private static readonly Color CollapseColor = new(1f, 0.42f, 0.36f);

    public static ZoneNotices Build(Transform? parent = null)
    {
        var canvas = parent == null ? UiFactory.CreateCanvas("ZoneCanvas", SortingOrder) : null;
        var root = parent ?? canvas!.transform;
        var plate = UiKit.Panel("ZoneTimePlate", root, Top, new Vector2(0f, -16f), new Vector2(120f, 44f), NoticeBack);
        plate.raycastTarget = false;
        var time = UiKit.Label("ZoneTime", plate.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 44f), "", 30);
        var start = Notice("ZoneNotityStart", root, new Vector2(0f, -68f), "", CountdownColor);
        var end = Notice("ZoneNotityEnd", root, new Vector2(0f, -122f), CollapseText, CollapseColor);
        end.SetActive(false);
        return new ZoneNotices(canvas, time, start, end);
    }

    private static GameObject Notice(string name, Transform root, Vector2 position, string text, Color color)
    {
        var size = new Vector2(440f, 46f);
        var panel = UiKit.Panel(name, root, Top, position, size, NoticeBack);
        panel.raycastTarget = false;
        UiKit.Label("Text", panel.transform, new Vector2(0.5f), Vector2.Zero, size, text, 26).color = color;
        return panel.gameObject;
    }
}
