namespace Kettlewick;

/// <summary>The scene the game opens on: the persistent services and a lit view while the game starts.</summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        new GameObject("ExecuteOnMainThread").AddComponent<ExecuteOnMainThread>();
        GameContent.Templates.CreateSettings();
        SceneMusic.Add(SceneMusic.Menu);
        AdsSetup.Ensure();

        var cameraObject = new GameObject("Main Camera") { tag = Tags.MainCamera };
        cameraObject.transform.position = new Vector3(0f, 9f, -11f);
        cameraObject.transform.LookAt(new Vector3(0f, 0.5f, 0f));
        cameraObject.AddComponent<Camera>().backgroundColor = new Color(0.42f, 0.62f, 0.82f);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>();
        RenderSettings.ambientLight = new Color(0.45f, 0.47f, 0.52f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.42f, 0.62f, 0.82f);
        RenderSettings.fogStartDistance = 18f;
        RenderSettings.fogEndDistance = 45f;

        Shapes.Create("Ground", MeshFactory.Plane(60f, 60f), Vector3.Zero, Vector3.One, new Color(0.36f, 0.6f, 0.3f));
        Shapes.Create("Crate", PrimitiveType.Cube, new Vector3(-3f, 0.75f, 1f), new Vector3(1.5f), new Color(0.62f, 0.43f, 0.24f));
        Shapes.Create("Rock", PrimitiveType.Sphere, new Vector3(3.5f, 0.6f, 2f), new Vector3(1.6f, 1.2f, 1.4f), new Color(0.55f, 0.55f, 0.58f));
        Shapes.Create("Trunk", PrimitiveType.Cylinder, new Vector3(0.5f, 1f, 4f), new Vector3(0.5f, 1f, 0.5f), new Color(0.45f, 0.3f, 0.18f));
        Shapes.Create("Canopy", PrimitiveType.Sphere, new Vector3(0.5f, 2.6f, 4f), new Vector3(2.4f), new Color(0.2f, 0.5f, 0.22f));
        Shapes.Create("Barrel", PrimitiveType.Capsule, new Vector3(1.2f, 0.9f, -1.5f), new Vector3(0.8f, 0.9f, 0.8f), new Color(0.8f, 0.25f, 0.2f));
        var ring = Shapes.Create("Ring", MeshFactory.Ring(5.6f, 5.9f), new Vector3(0f, 0.03f, 1f), Vector3.One, new Color(0.95f, 0.2f, 0.2f));
        ring.sharedMaterial.unlit = true;

        var title = new GameObject("Title");
        title.transform.position = new Vector3(0f, 4.2f, 1f);
        var label = title.AddComponent<TextMesh>();
        label.text = "Kettlewick";
        label.characterSize = 1.2f;
    }
}
