/*
 * Builds a scene for rendering tests entirely in its constructor, filling the engine that is bound
 * at that moment. Objects register themselves as they are created, and the properties hand back
 * just the parts a test needs to adjust or measure. Shape makes the mesh objects, while the other
 * drawables are set up inline.
 */
namespace Kettlewick.Engine.Tests.Rendering;

/// <summary>
/// A lit scene seen from above and behind (camera looking along +z): a red box at +x, a blue box at +z, a
/// ground big enough to need more than one GPU part, and one of each other drawable.
/// </summary>
public sealed class LitTestScene
{
    /// <summary>
    /// Needs a bound engine first, because RenderSettings and the new objects belong to the current
    /// one.
    /// </summary>
    public LitTestScene()
    {
        var cam = new GameObject("Camera") { tag = Tags.MainCamera };
        cam.transform.position = new Vector3(0f, 12f, -10f);
        // LookAt derives the rotation from the position, so the position has to be set before it.
        cam.transform.LookAt(Vector3.Zero);
        camera = cam.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.1f, 0.1f, 0.2f);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(50f, 30f, 0f);
        sun.AddComponent<Light>();
        RenderSettings.fog = true;
        // The boxes are about 15 to 18 units from the camera, nearer than the fog start, so their
        // colours stay clear of it.
        RenderSettings.fogStartDistance = 20f;
        RenderSettings.fogEndDistance = 60f;

        ground = MeshFactory.Plane(200f, 200f, 300);
        Shape(ground, Vector3.Zero, new Color(0.3f, 0.55f, 0.3f));
        redBox = Shape(MeshFactory.Get(PrimitiveType.Cube), new Vector3(4f, 1f, 0f), Color.red, 2f);
        blueBox = Shape(MeshFactory.Get(PrimitiveType.Cube), new Vector3(0f, 1f, 4f), Color.blue, 2f);
        Shape(MeshFactory.Get(PrimitiveType.Sphere), new Vector3(-4f, 1f, 0f), Color.white, 2f);
        Shape(MeshFactory.Get(PrimitiveType.Capsule), new Vector3(-2f, 1f, -3f), Color.yellow);
        // Raised 0.05 above the ground so the two flat surfaces do not share a plane.
        Shape(MeshFactory.Ring(6f, 6.3f), new Vector3(0f, 0.05f, 0f), Color.cyan).sharedMaterial.unlit = true;

        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-6f, 0.3f, -4f), new Vector3(6f, 0.3f, -4f)]);
        line.startColor = line.endColor = Color.magenta;
        var icon = new TextureCanvas(32, 32).Clear().Circle(16f, 16f, 14f, Color.yellow).texture;
        var sprite = new GameObject("Coin");
        sprite.transform.position = new Vector3(-4f, 3f, 4f);
        sprite.AddComponent<SpriteRenderer>().sprite = Sprite.Create(icon, 32f);
        var label = new GameObject("Label");
        label.transform.position = new Vector3(4f, 3f, 0f);
        label.AddComponent<TextMesh>().text = "+x";
        var sparks = new GameObject("Sparks");
        sparks.transform.position = new Vector3(0f, 2f, 0f);
        var ps = sparks.AddComponent<ParticleSystem>();
        // A long lifetime keeps the burst alive while a test renders its frames.
        ps.startLifetime = 30f;
        ps.Emit(40);
    }

    public Camera camera { get; }
    public Mesh ground { get; }
    public MeshRenderer redBox { get; }
    public MeshRenderer blueBox { get; }

    /// <summary>
    /// Gives each shape its own material, so making the ring unlit leaves the others lit. At scale
    /// 2 a unit cube centred at y 1 stands on the ground.
    /// </summary>
    private static MeshRenderer Shape(Mesh mesh, Vector3 position, Color color, float scale = 1f)
    {
        var go = new GameObject(mesh.name);
        go.transform.position = position;
        go.transform.localScale = new Vector3(scale);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material(color);
        return r;
    }
}
