namespace Kettlewick.View;

/// <summary>
/// Marks the human player's character: a bright ring on the ground round its feet, drawn under the actors like
/// loot rings but larger and in its own colour, and a faint copy of it over everything, so the player is never lost
/// behind a wall.
/// </summary>
public class PlayerMarker : Behaviour
{
    public const float InnerRadius = 0.82f;
    public const float OuterRadius = 1.02f;
    public static readonly Color Colour = new(0.25f, 0.95f, 1f);

    static readonly Mesh RingMesh = MeshFactory.Ring(InnerRadius, OuterRadius, 40);

    public const float GhostOpacity = 0.45f;

    public GameObject? ring;

    protected override void Start()
    {
        ring = Ring("Player Marker", transform, Colour, DrawLayer.Ground);
        Ring("Player Marker Ghost", ring.transform, Colour with { a = GhostOpacity }, DrawLayer.Overlay).transform.localPosition = Vector3.Zero;
    }

    static GameObject Ring(string name, Transform parent, Color colour, DrawLayer layer)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(0f, 0.05f, 0f);
        go.AddComponent<MeshFilter>().sharedMesh = RingMesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(colour, name) { unlit = true };
        renderer.drawLayer = layer;
        return go;
    }
}
