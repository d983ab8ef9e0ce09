namespace Kettlewick.View;

/// <summary>
/// A red arrowhead at the edge of the human player's ring that points to where the last hit came from, fading out
/// over <see cref="Seconds"/>. It rides on the character and listens for its "OnAttaked" message.
/// </summary>
public class HitMark : Behaviour
{
    public const float Seconds = 1.5f;
    public const float Distance = PlayerMarker.OuterRadius + 0.45f;
    public static readonly Color Colour = new(1f, 0.2f, 0.15f);

    static readonly Mesh ArrowMesh = Arrow();

    public MeshRenderer? mark;

    private float left;
    private Vector3 from;

    protected override void Start()
    {
        var go = new GameObject("Hit Mark", transform);
        go.AddComponent<MeshFilter>().sharedMesh = ArrowMesh;
        mark = go.AddComponent<MeshRenderer>();
        mark.sharedMaterial = new Material(Colour, "Hit Mark") { unlit = true, transparent = true };
        mark.drawLayer = DrawLayer.Overlay;
        go.SetActive(false);
    }

    /// <summary>Called by <c>Health</c> with the attacker when the character is hurt.</summary>
    public void OnAttaked(GameObject enemy)
    {
        if (mark == null || enemy == null) return;
        Vector3 to = enemy.transform.position - transform.position;
        to.Y = 0f;
        if (to.LengthSquared() < 1e-6f) return;
        from = Vector3.Normalize(to);
        left = Seconds;
        mark.gameObject.SetActive(true);
        Place();
    }

    protected override void Update()
    {
        if (mark == null || !mark.gameObject.activeSelf) return;
        left -= Time.deltaTime;
        if (left <= 0f) mark.gameObject.SetActive(false);
        else Place();
    }

    // In world terms, so the mark keeps pointing where the hit came from while the character turns.
    private void Place()
    {
        var t = mark!.transform;
        t.position = transform.position + from * Distance + new Vector3(0f, 0.06f, 0f);
        t.rotation = Rotation.LookRotation(from);
        mark.sharedMaterial!.color = Colour with { a = Math.Clamp(left / Seconds, 0f, 1f) };
    }

    // A flat arrowhead pointing along +z, drawn from both sides.
    private static Mesh Arrow()
    {
        var mesh = new Mesh("Hit Mark")
        {
            vertices = [new Vector3(0f, 0f, 0.55f), new Vector3(0.42f, 0f, -0.15f), new Vector3(-0.42f, 0f, -0.15f)],
            normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            uv = [Vector2.Zero, Vector2.UnitX, Vector2.One],
            triangles = [0, 1, 2, 0, 2, 1],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
