/*
 * Adds trees and boulders to the island map, each as drawn pieces plus one upright cylinder that
 * blocks walking and shots. A tree gets its trunk first, then a crown whose returned height sets
 * the cylinder's. The placement grid is left to the caller: LotPlanner tests a spot before adding
 * a tree and reserves it afterwards. Sizes and turns are drawn from the caller's random source, so
 * a changed order of draws changes the island made from the same seed.
 */
namespace Kettlewick.Content.Island;

/// <summary>Trees (a trunk with a round crown of two or three balls, or a conifer of stacked cones) and boulders.</summary>
public static class NatureBuilder
{
    public static void AddTree(IslandMap map, Vector3 foot, RandomSource random)
    {
        var t = map.settings.Trees;
        float trunkRadius = t.TrunkRadius.Draw(random), trunkHeight = t.TrunkHeight.Draw(random);
        float crown = t.CrownRadius.Draw(random);
        bool pine = random.Value() < t.PineShare;
        if (pine) trunkHeight *= 0.6f;
        map.pieces.Add(new MapPiece(MapShape.Cylinder, MapSurface.Trunk, 0, foot + new Vector3(0f, trunkHeight * 0.5f, 0f),
            new Vector3(trunkRadius * 2f, trunkHeight, trunkRadius * 2f), Quaternion.Identity));
        float top = pine ? AddConifer(map, foot, trunkHeight, crown, random) : AddCrown(map, foot, trunkHeight, crown, random);
        // Only the trunk's width blocks, up to the full height of the tree, so the crown can be
        // walked under.
        map.obstacles.Add(MapObstacle.Circle(foot + new Vector3(0f, top * 0.5f, 0f), trunkRadius, top));
    }

    // Answers the height of the tree's top.
    static float AddCrown(IslandMap map, Vector3 foot, float trunkHeight, float crown, RandomSource random)
    {
        int tint = map.Tint(MapSurface.Leaves, random);
        // A ball reaches 0.85 of its radius up and down, so this one starts 0.1 of crown below the
        // trunk's top and leaves no gap.
        float middle = trunkHeight + crown * 0.75f;
        map.pieces.Add(Ball(MapSurface.Leaves, tint, foot + new Vector3(0f, middle, 0f), crown));
        // The upper bound is exclusive: one or two smaller balls.
        int extra = random.Range(1, 3);
        for (int i = 0; i < extra; i++)
        {
            float angle = random.Range(0f, MathF.Tau), small = crown * random.Range(0.55f, 0.75f);
            var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * crown * 0.6f;
            map.pieces.Add(Ball(MapSurface.Leaves, tint, foot + offset + new Vector3(0f, middle + random.Range(-0.2f, 0.5f), 0f), small));
        }
        return middle + crown;
    }

    static float AddConifer(IslandMap map, Vector3 foot, float trunkHeight, float crown, RandomSource random)
    {
        int tint = map.Tint(MapSurface.Pine, random);
        float y = trunkHeight * 0.8f, radius = crown * 0.95f;
        for (int i = 0; i < 3; i++)
        {
            float height = radius * 1.7f;
            map.pieces.Add(new MapPiece(MapShape.Cone, MapSurface.Pine, tint, foot + new Vector3(0f, y + height * 0.5f, 0f),
                new Vector3(radius * 2f, height, radius * 2f), Rotation.Euler(0f, random.Range(0f, 360f), 0f)));
            // Each cone starts 45% up the one below, so they overlap. From a radius of 1 the
            // heights are 1.7, 1.22 and 0.88, starting 0, 0.77 and 1.32 above the first base.
            y += height * 0.45f;
            radius *= 0.72f;
        }
        return y + radius;
    }

    static MapPiece Ball(MapSurface surface, int tint, Vector3 center, float radius) =>
        new(MapShape.Sphere, surface, tint, center, new Vector3(radius * 2f, radius * 1.7f, radius * 2f), Quaternion.Identity);

    /// <summary>A boulder of about <paramref name="radius"/>, half sunk into the ground.</summary>
    public static void AddRock(IslandMap map, Vector3 foot, float radius, RandomSource random)
    {
        var size = new Vector3(radius * 2f * random.Range(0.9f, 1.3f), radius * random.Range(1.0f, 1.5f), radius * 2f * random.Range(0.8f, 1.1f));
        // Raised by 0.3 of its height, the boulder spans from 0.2 of it below the foot to 0.8
        // above.
        var center = foot + new Vector3(0f, size.Y * 0.3f, 0f);
        map.pieces.Add(new MapPiece(MapShape.Boulder, MapSurface.Rock, map.Tint(MapSurface.Rock, random), center, size,
            Rotation.Euler(0f, random.Range(0f, 360f), 0f)));
        // The cylinder covers just the part above the foot, and is a little narrower than the
        // boulder's longer side.
        map.obstacles.Add(MapObstacle.Circle(foot + new Vector3(0f, size.Y * 0.4f, 0f), MathF.Max(size.X, size.Z) * 0.45f, size.Y * 0.8f));
    }
}
