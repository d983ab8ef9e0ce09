/*
 * Creates the alert as four glow strips, one per side of the given root, and appends them to the
 * HUD's zoneRedAlerts list. Build chooses each side's anchors and has Edge make the strip,
 * switched off, so whatever holds the list turns the alert on and off.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Content;

namespace Kettlewick.HeadsUp;

/// <summary>Builds the red alert shown while the player is outside the safe zone: a red glow along all four screen edges and a warning line under the zone's texts.</summary>
public static class HudZoneAlertBuilder
{
    private const float Depth = 90f;

    public static void Build(Hud hud, Transform root)
    {
        var bottom = Edge("AlertBottom", root, ScreenEdge.Bottom, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, Depth));
        var top = Edge("AlertTop", root, ScreenEdge.Top, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, Depth));
        var left = Edge("AlertLeft", root, ScreenEdge.Left, Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(Depth, 0f));
        var right = Edge("AlertRight", root, ScreenEdge.Right, new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), new Vector2(Depth, 0f));
        // A child of the top strip, so it shows and hides with that strip and needs no list entry
        // of its own.
        var warning = HudKit.Plate("Warning", top.transform, new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(340f, 38f), new Color(0.55f, 0.05f, 0.04f, 0.9f));
        HudKit.Caption("Text", warning.transform, HudKit.Middle, Vector2.Zero, new Vector2(340f, 38f), "OUTSIDE THE SAFE ZONE", 22, Color.white);
        hud.zoneRedAlerts.AddRange([bottom, top, left, right]);
    }

    /// <summary>
    /// The size is zero along the stretched axis because sizeDelta adds to the span between the
    /// anchors: (0, 90) with x anchors 0 to 1 is as wide as the root and 90 deep.
    /// </summary>
    private static Image Edge(string name, Transform root, ScreenEdge edge, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size)
    {
        var image = UiKit.Panel(name, root, pivot, Vector2.Zero, size, Color.white);
        var rt = image.rectTransform!;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.sizeDelta = size;
        rt.anchoredPosition = Vector2.Zero;
        image.sprite = HudStyle.EdgeGlow(edge);
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image;
    }
}
