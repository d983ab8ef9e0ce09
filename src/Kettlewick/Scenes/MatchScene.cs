namespace Kettlewick;

/// <summary>
/// The match scene, "ZombieTown_03(Island)": the island from <c>data/island.json</c> with its navigation,
/// the sun, fog, and the top-down camera.
/// </summary>
public static class MatchScene
{
    public const int BuildIndex = 2;
    public const string Name = "ZombieTown_03(Island)";

    static readonly Color Sky = new(0.55f, 0.72f, 0.82f);
    static readonly Vector3 CameraOffset = new(0f, 20f, -8.5f);

    public static void Build(Scene scene)
    {
        var map = IslandGenerator.Generate(IslandSettingsLoader.LoadDefaultFile());
        IslandScenery.Build(map);
        IslandNavigation.Bake(map);
        AddLight();
        var start = new GameObject("Start");
        start.transform.position = map.town.bounds.Center();
        AddCamera(start.transform);
    }

    static void AddLight()
    {
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>().intensity = 0.72f;
        RenderSettings.ambientLight = new Color(0.42f, 0.43f, 0.48f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Sky;
        RenderSettings.fogStartDistance = 40f;
        RenderSettings.fogEndDistance = 95f;
    }

    static TopDownCamera AddCamera(Transform target)
    {
        var go = new GameObject("Main Camera") { tag = Tags.MainCamera };
        go.transform.position = target.position + CameraOffset;
        go.transform.LookAt(target.position);
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = Sky;
        camera.fieldOfView = 50f;
        camera.farClipPlane = 160f;
        var follow = go.AddComponent<TopDownCamera>();
        follow.Target = target;
        return follow;
    }
}
