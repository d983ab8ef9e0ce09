using Kettlewick.Content;

namespace Kettlewick.Scenes;

/// <summary>
/// The drawing ceiling of the machine: one lit ground plane filling the screen under the match's sun and fog,
/// nothing else. The match's frame rate over this one's tells how much of the machine the game uses.
/// </summary>
public static class LitPlaneScene
{
    public const int BuildIndex = 5;
    public const string Name = "LitPlane";

    public static void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 65f;
        RenderSettings.fogEndDistance = 125f;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>();
        Shapes.Create("Ground", MeshFactory.Plane(400f, 400f), Vector3.Zero, Vector3.One, new Color(0.5f, 0.62f, 0.4f));
        var go = new GameObject("Main Camera") { tag = Tags.MainCamera };
        go.transform.position = new Vector3(0f, 30f, -12f);
        go.transform.LookAt(Vector3.Zero);
        go.AddComponent<Camera>().fieldOfView = 23f;
    }
}
