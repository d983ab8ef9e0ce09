namespace Kettlewick;

/// <summary>
/// Marks the human player's character: a bright ring on the ground round its feet, drawn under the actors like
/// loot rings but larger and in its own colour.
/// </summary>
public class PlayerMarker : Behaviour
{
    public const float InnerRadius = 0.82f;
    public const float OuterRadius = 1.02f;
    public static readonly Color Colour = new(0.25f, 0.95f, 1f);

    static readonly Mesh RingMesh = MeshFactory.Ring(InnerRadius, OuterRadius, 40);

    public GameObject? ring;

    protected override void Start()
    {
        ring = new GameObject("Player Marker", transform);
        ring.transform.localPosition = new Vector3(0f, 0.05f, 0f);
        ring.AddComponent<MeshFilter>().sharedMesh = RingMesh;
        var renderer = ring.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(Colour, "Player Marker") { unlit = true };
        renderer.drawLayer = DrawLayer.Ground;
    }
}
