namespace Kettlewick.Content.Island;

/// <summary>
/// An unseen wall just out in the water all round the island, so nobody walks off into the sea: a ring of
/// static boxes following the line where the water is half a unit deep.
/// </summary>
public static class IslandShoreWall
{
    public const int Segments = 256;
    public const float Offshore = 0.5f;
    /// <summary>Its own layer, so that being unseen it hides no label.</summary>
    public const int Layer = 2;
    const float Thickness = 1f, Height = 4f;

    /// <summary>The ring's corners, walking round the island's centre.</summary>
    public static Vector3[] Corners(IslandMap map)
    {
        var corners = new Vector3[Segments];
        float center = map.settings.center;
        for (int i = 0; i < Segments; i++)
        {
            float angle = MathF.Tau * i / Segments;
            var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            // Inland falls steadily along every ray from the centre, so halving finds the one crossing.
            float near = 0f, far = map.size;
            for (int step = 0; step < 24; step++)
            {
                float mid = (near + far) * 0.5f;
                var p = new Vector3(center, 0f, center) + direction * mid;
                if (map.coast.Inland(p.X, p.Z) > -Offshore) near = mid;
                else far = mid;
            }
            corners[i] = new Vector3(center, 0f, center) + direction * near;
        }
        return corners;
    }

    public static void Build(IslandMap map, Transform parent)
    {
        var holder = new GameObject("Shore Wall", parent);
        var corners = Corners(map);
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var along = b - a;
            var go = new GameObject("Wall", holder.transform) { layer = Layer };
            go.transform.position = (a + b) * 0.5f + new Vector3(0f, Height * 0.5f, 0f);
            go.transform.rotation = Rotation.Euler(0f, MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg, 0f);
            go.AddComponent<BoxCollider>().size = new Vector3(Thickness, Height, along.Length() + Thickness);
        }
    }
}
