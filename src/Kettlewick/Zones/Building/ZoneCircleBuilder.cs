using Kettlewick.Zones.Visuals;

namespace Kettlewick.Zones.Building;

/// <summary>Makes the safe zone's two circle objects: bands on the ground, the red one with the tint outside it.</summary>
public static class ZoneCircleBuilder
{
    // Lifts above the circle object's height, so the red band lies over the white one where they meet.
    private const float ShadeLift = 0.01f;
    private const float WhiteLift = 0.02f;
    private const float RedLift = 0.03f;

    private static readonly Color RedColor = new(0.92f, 0.12f, 0.1f);
    private static readonly Color WhiteColor = new(0.96f, 0.96f, 0.96f);
    private static readonly Color OutsideColor = new(0.5f, 0.04f, 0.08f, 0.42f);

    /// <summary>The red circle: the area that is safe now.</summary>
    public static GameObject Red(Transform parent, Vector3 center, float radius)
    {
        var circle = Circle("RedZone", parent, center, radius);
        Band(circle.transform, RedLift, RedColor);
        var outside = Part("Outside", circle.transform, ShadeLift, OutsideColor);
        outside.AddComponent<ZoneShade>();
        return circle;
    }

    /// <summary>The white circle: the area that is safe after the next shrink.</summary>
    public static GameObject White(Transform parent, Vector3 center, float radius)
    {
        var circle = Circle("WhiteZone", parent, center, radius);
        Band(circle.transform, WhiteLift, WhiteColor);
        return circle;
    }

    private static GameObject Circle(string name, Transform parent, Vector3 center, float radius)
    {
        var circle = new GameObject(name, parent);
        circle.transform.position = center;
        circle.transform.localScale = new Vector3(2f * radius, 1f, 2f * radius);
        return circle;
    }

    private static void Band(Transform circle, float lift, Color color) => Part("Band", circle, lift, color).AddComponent<ZoneRing>();

    private static GameObject Part(string name, Transform circle, float lift, Color color)
    {
        var part = new GameObject(name, circle);
        part.transform.localPosition = new Vector3(0f, lift, 0f);
        part.AddComponent<MeshFilter>();
        part.AddComponent<MeshRenderer>().sharedMaterial = new Material(color, name) { unlit = true, transparent = color.a < 1f };
        return part;
    }
}
