using Kettlewick.Content;
using Kettlewick.Content.Island;

namespace Kettlewick.Scenes;

/// <summary>
/// The drawing ceiling of the machine: one lit ground plane filling the screen under the match's sun and fog,
/// nothing else. The match's frame rate over this one's tells how much of the machine the game uses. The ground
/// is cut into squares of the island's chunk size, so each square gets the shader variant an island chunk at the
/// same distance would.
/// </summary>
public static class LitPlaneScene
{
    public const int BuildIndex = 5;
    public const string Name = "LitPlane";
    const int ChunksAcross = 13;

    public static void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 65f;
        RenderSettings.fogEndDistance = 125f;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>();
        BuildGround(new Color(0.5f, 0.62f, 0.4f));
        var go = new GameObject("Main Camera") { tag = Tags.MainCamera };
        go.transform.position = new Vector3(0f, 30f, -12f);
        go.transform.LookAt(Vector3.Zero);
        go.AddComponent<Camera>().fieldOfView = 23f;
    }

    static void BuildGround(Color color)
    {
        const float size = IslandScenery.ChunkSize;
        var chunk = MeshFactory.Plane(size, size);
        var root = new GameObject("Ground");
        for (int z = 0; z < ChunksAcross; z++)
        for (int x = 0; x < ChunksAcross; x++)
        {
            var center = new Vector3(x - ChunksAcross / 2, 0f, z - ChunksAcross / 2) * size;
            Shapes.Create($"Ground {x},{z}", chunk, center, Vector3.One, color, root.transform);
        }
    }
}
