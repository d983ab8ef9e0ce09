namespace Kettlewick.Content.Island;

/// <summary>
/// The island's obstacles as static colliders on the obstacle layer: boxes turned about y and upright capsules.
/// </summary>
public static class IslandColliders
{
    /// <summary>The layer of the island's obstacles, which sensing volumes exclude; they hide labels.</summary>
    public const int ObstacleLayer = 9;

    public static void Build(IslandMap map, Transform parent)
    {
        var holder = new GameObject("Colliders", parent);
        for (int i = 0; i < map.obstacles.Count; i++)
        {
            var o = map.obstacles[i];
            var go = new GameObject(o.isCircle ? "Post" : "Block", holder.transform) { layer = ObstacleLayer };
            go.transform.position = o.center;
            if (o.isCircle)
            {
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.radius = o.radius;
                capsule.height = MathF.Max(o.size.Y, o.radius * 2f);
            }
            else
            {
                go.transform.rotation = Rotation.Euler(0f, o.yawDegrees, 0f);
                go.AddComponent<BoxCollider>().size = o.size;
            }
        }
    }
}
