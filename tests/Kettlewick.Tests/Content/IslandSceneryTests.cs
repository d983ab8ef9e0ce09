/*
 * Builds the island's scene objects and checks them against the map they came from: chunk meshes,
 * roofs, colliders, the shore wall and the sea. The shore wall is tested both by its corner
 * positions and by driving a physics body at it. The sea is tested by rasterising its triangles
 * into a set of grid squares, through MarkWet and Side, and then looking up each map cell that
 * needs water.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Island;

namespace Kettlewick.Tests.Content;

public class IslandSceneryTests : GameTest
{
    [Fact]
    public void The_island_becomes_a_few_chunk_meshes_a_roof_per_house_and_a_collider_per_obstacle()
    {
        var map = IslandSamples.Get(0).Map;
        var root = IslandScenery.Build(map);

        var chunks = Enumerable.Range(0, root.transform.childCount).Select(root.transform.GetChild).Where(t => t.name.StartsWith("Chunk ")).ToList();
        Assert.InRange(chunks.Count, 20, 49);
        // One material shared by the chunks is part of what keeps the drawing cheap; a copy per
        // chunk would fail here.
        Assert.Single(chunks.Select(c => c.GetComponent<MeshRenderer>()!.sharedMaterial).Distinct());

        var roofs = FindObjectsOfType<BoxCollider>().Where(c => c.isTrigger).ToList();
        Assert.Equal(map.houses.Count, roofs.Count);
        // Zip pairs by position, so this relies on the trigger colliders being found in the order
        // of the map's houses.
        foreach (var (house, roof) in map.houses.Zip(roofs))
        {
            Assert.Equal(IslandRoofs.RoofLayer, roof.gameObject.layer);
            Assert.True(roof.bounds.Contains(house.center + new Vector3(0f, 1f, 0f)));
            Assert.Equal(house.bounds.width, roof.bounds.size.X, 3);
            var drawn = roof.GetComponentInChildren<MeshRenderer>()!.bounds;
            Assert.True(drawn.min.X <= house.bounds.minX && drawn.max.Z >= house.bounds.maxZ && drawn.min.Y >= house.wallHeight - 0.01f);
            Assert.Equal(IslandRoofs.RoofLayer, roof.GetComponentInChildren<MeshRenderer>()!.gameObject.layer);
        }
        // With the roof triggers set aside, each remaining collider must be an obstacle or a shore
        // wall segment, so a stray or doubled one shows up in the count.
        int solids = FindObjectsOfType<Collider>().Count(c => !c.isTrigger);
        Assert.Equal(map.obstacles.Count + IslandShoreWall.Segments, solids);
    }

    [Fact]
    public void The_shore_wall_rings_the_island_just_offshore_without_gaps_a_body_could_pass()
    {
        var map = IslandSamples.Get(0).Map;
        var corners = IslandShoreWall.Corners(map);
        for (int i = 0; i < corners.Length; i++)
        {
            // Inland is negative out at sea, so each corner must sit at the offshore distance to
            // within 0.05.
            Assert.InRange(map.coast.Inland(corners[i].X, corners[i].Z), -IslandShoreWall.Offshore - 0.05f, -IslandShoreWall.Offshore + 0.05f);
            // The modulo joins the last corner to the first, so the closing segment is checked as
            // well.
            Assert.InRange(Vector3.Distance(corners[i], corners[(i + 1) % corners.Length]), 0.5f, 4f);
        }

        IslandScenery.Build(map);
        var walker = new GameObject("Walker");
        var start = map.roadEnds[0];
        walker.transform.position = start;
        var body = walker.AddComponent<Rigidbody>();
        // Without gravity the walker keeps its height, and the test depends on the wall alone.
        body.useGravity = false;
        var capsule = walker.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        // Half the height of 1.8, so the capsule's foot is at the object's position.
        capsule.center = new Vector3(0f, 0.9f, 0f);
        var outwards = Vector3.Normalize(start - new Vector3(map.settings.center, 0f, map.settings.center));
        for (int i = 0; i < 400; i++)
        {
            // The velocity is set again before each frame because contact with the wall takes it
            // away; the body must be pushing throughout.
            body.velocity = outwards * 6f;
            Frames(1);
        }
        var at = walker.transform.position;
        // Guards against a false pass: a walker stuck at its start would never have tested the
        // wall.
        Assert.True(Vector3.Distance(at, start) > 2f, "the walker reached the water's edge");
        Assert.True(map.coast.Inland(at.X, at.Z) > -IslandShoreWall.Offshore, $"the walker got out to {at}");
    }

    // The sea is left out only under dry ground: every cell where the ground dips below the water, and all round
    // the island, still has water over it, while most of the sea under the land is gone.
    [Fact]
    public void The_sea_lies_wherever_the_ground_dips_under_it_and_not_under_dry_land()
    {
        var map = IslandSamples.Get(0).Map;
        var root = IslandScenery.Build(map);
        // Holds the squares of the sea's grid that have water, by index and not by world position.
        var wet = new HashSet<(int, int)>();
        int triangles = 0;
        foreach (var sea in root.GetComponentsInChildren<MeshFilter>().Where(f => f.name.StartsWith("Sea ")))
        {
            var mesh = sea.sharedMesh!;
            var v = mesh.vertices;
            var t = mesh.triangles;
            triangles += t.Length / 3;
            for (int k = 0; k < t.Length; k += 3) MarkWet(wet, v[t[k]], v[t[k + 1]], v[t[k + 2]]);
        }
        int dipping = 0;
        for (int z = -8; z < map.size + 8; z++)
        for (int x = -8; x < map.size + 8; x++)
        {
            // Beyond the map there is no ground to ask about, so water is required there outright,
            // in a band 8 units wide.
            bool outside = x < 0 || z < 0 || x + 1 > map.size || z + 1 > map.size;
            bool dips = outside || new[] { (0, 0), (1, 0), (0, 1), (1, 1) }
                .Any(c => IslandGround.Height(map.coast.Inland(x + c.Item1, z + c.Item2)) < IslandGround.SeaLevel + 0.05f);
            if (!dips) continue;
            dipping++;
            Assert.True(wet.Contains(((int)MathF.Floor((x + 0.5f) / SeaStep), (int)MathF.Floor((z + 0.5f) / SeaStep))), $"no water over the ground at {x},{z}");
        }
        Assert.True(dipping > 0);
        // Two triangles a square. For a map 224 wide with 96 units of sea on each side, the full
        // sea is 416 * 416 / 16 * 2 = 21632 triangles and the part under the map 6272, so more
        // than 3136 must be missing.
        float fullSea = MathF.Pow(map.size + 2f * 96f, 2f) / (SeaStep * SeaStep) * 2f, underMap = MathF.Pow(map.size / SeaStep, 2f) * 2f;
        Assert.True(fullSea - triangles > underMap * 0.5f, $"{triangles} sea triangles of {fullSea}");
    }

    const float SeaStep = 4f;

    // Marks every square of the sea's grid whose middle the triangle holds (seen from above, edges included).
    static void MarkWet(HashSet<(int, int)> wet, Vector3 a, Vector3 b, Vector3 c)
    {
        // The upper index is exclusive: a triangle from x = 8 to x = 12 gives 2 and 3, so square 2
        // alone is tried.
        int i0 = (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)) / SeaStep), i1 = (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)) / SeaStep);
        int j0 = (int)MathF.Floor(MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) / SeaStep), j1 = (int)MathF.Ceiling(MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) / SeaStep);
        for (int j = j0; j < j1; j++)
        for (int i = i0; i < i1; i++)
        {
            // The middle of a square split along a diagonal lies on that edge. Counting edges as
            // inside means either half marks it, and the set absorbs the repeat.
            var p = new Vector2((i + 0.5f) * SeaStep, (j + 0.5f) * SeaStep);
            float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
            if ((d1 >= 0f && d2 >= 0f && d3 >= 0f) || (d1 <= 0f && d2 <= 0f && d3 <= 0f)) wet.Add((i, j));
        }
    }

    /// <summary>
    /// Twice the signed area of a, b and p: zero on the line, with opposite signs on its two sides.
    /// Three matching signs therefore mean the point is inside, whichever way the triangle winds.
    /// </summary>
    static float Side(Vector2 p, Vector3 a, Vector3 b) => (b.X - a.X) * (p.Y - a.Z) - (b.Z - a.Z) * (p.X - a.X);
}
