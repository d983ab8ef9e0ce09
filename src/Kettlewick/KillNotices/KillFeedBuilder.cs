using Kettlewick.Engine.UI;
using Kettlewick.Content;
using Kettlewick.HeadsUp;

namespace Kettlewick.KillNotices;

/// <summary>Builds the kill feed under the top-right labels: a container and its line template (killer, a skull mark, victim).</summary>
public static class KillFeedBuilder
{
    public static readonly Vector2 LineSize = new(380f, 52f);
    /// <summary>Lines made with the feed: a line is busy ten seconds (shown, then sliding out), and the crowd scene kills about this many in that time.</summary>
    public const int LinesStocked = 16;
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 HalfSize = new(176f, 40f);
    private static readonly Color Killer = new(1f, 0.86f, 0.5f);
    private static readonly Color Victim = new(0.95f, 0.95f, 0.97f);

    public static FragNotifyManager Build(Transform root, Vector2 position)
    {
        var area = UiKit.Rect("KillFeed", root, TopRight, position, LineSize);
        var feed = area.gameObject.AddComponent<FragNotifyManager>();
        feed.itemPrefab = Line();
        feed.Stock(LinesStocked);
        return feed;
    }

    private static FragNotifyItem Line()
    {
        var line = UiFactory.CreateUiTemplate("FragNotifyItem");
        var rt = (RectTransform)line.transform;
        rt.anchorMin = rt.anchorMax = rt.pivot = HudKit.Middle;
        rt.sizeDelta = LineSize;
        var back = line.AddComponent<Image>();
        back.sprite = HudStyle.Plate(LineSize, 10f);
        back.color = HudStyle.PlateColor;
        back.raycastTarget = false;
        var item = line.AddComponent<FragNotifyItem>();
        item.rt = rt;
        (item.left, item.Name0) = Half(line.transform, "Left", new Vector2(-100f, 0f), TextAnchor.MiddleRight, Killer);
        (item.right, item.Name1) = Half(line.transform, "Right", new Vector2(100f, 0f), TextAnchor.MiddleLeft, Victim);
        HudKit.Caption("Mark", line.transform, HudKit.Middle, Vector2.Zero, new Vector2(24f, 40f), "x", 24, HudStyle.Danger);
        return item;
    }

    private static (GameObject, Text) Half(Transform line, string name, Vector2 position, TextAnchor alignment, Color color)
    {
        var half = UiKit.Rect(name, line, HudKit.Middle, position, HalfSize);
        var text = HudKit.Caption(name == "Left" ? "Name0" : "Name1", half, HudKit.Middle, Vector2.Zero, HalfSize, "", 20, color, alignment);
        return (half.gameObject, text);
    }
}
