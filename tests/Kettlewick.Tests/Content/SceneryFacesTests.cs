/*
 * Checks that box faces hidden by other boxes are left out, and that meshes are then built from
 * just the remaining faces. The first test passes small arrangements of pieces to SceneryFaces.Of
 * and looks at the mask for the first one. The second asks UnitMeshes for each mask and verifies
 * counts and normals, using FaceOf to turn a normal back into a face.
 */
using Kettlewick.Content.Island;
using Kettlewick.Content.Models;

namespace Kettlewick.Tests.Content;

public class SceneryFacesTests
{
    /// <summary>
    /// Position is the box's centre, so a wall 2.8 high standing on the ground has y = 1.4.
    /// </summary>
    static MapPiece Box(float x, float y, float z, float sx, float sy, float sz, float yaw = 0f) =>
        MapPiece.Box(MapSurface.Wall, 0, new Vector3(x, y, z), new Vector3(sx, sy, sz), yaw);

    // A south wall along x and a west wall fitted between it and the north, as a house lays them out.
    static readonly MapPiece South = Box(4f, 1.4f, 0.175f, 8f, 2.8f, 0.35f), West = Box(0.175f, 1.4f, 3.5f, 0.35f, 2.8f, 6.3f);

    /// <summary>
    /// The expected mask belongs to the first piece in each array, so swapping the order makes a
    /// different case. The west wall starts at z = 3.5 - 3.15 = 0.35, just where the south wall
    /// ends, so its Back is covered. The rail turned by 90 degrees has its Right end at z = 0,
    /// inside the post. The box just clear of another leaves a gap of 0.01, which is enough to keep
    /// the face.
    /// </summary>
    public static TheoryData<string, MapPiece[], BoxFaces> Cases => new()
    {
        { "a crate standing alone shows all but its underside", [Box(0f, 0.5f, 0f, 1f, 1f, 1f)], BoxFaces.AllButBottom },
        { "a wall's end against the wall it meets is hidden", [West, South], BoxFaces.AllButBottom & ~BoxFaces.Back },
        { "the wall met keeps the face the other only partly covers", [South, West], BoxFaces.AllButBottom },
        { "a sofa's back flush against the wall is hidden", [Box(2f, 0.3f, 0.775f, 1.8f, 0.6f, 0.85f), South], BoxFaces.AllButBottom & ~BoxFaces.Back },
        { "a face flush with a face looking the same way is kept", [Box(1f, 2.4f, 0.175f, 1f, 0.8f, 0.35f), South], BoxFaces.AllButBottom & ~BoxFaces.Right & ~BoxFaces.Left },
        { "of a box reaching past the other only the face inside it is hidden", [Box(8.3f, 1.4f, 0.175f, 1f, 2.8f, 0.35f), South], BoxFaces.AllButBottom & ~BoxFaces.Left },
        { "a rail's end in a post is hidden, however both are turned", [Box(0f, 0.5f, 3f, 6f, 0.1f, 0.07f, 90f), Box(0f, 0.55f, 0f, 0.16f, 1.1f, 0.16f, 30f)], BoxFaces.AllButBottom & ~BoxFaces.Right },
        { "a box just clear of another keeps the face", [Box(0f, 0.5f, 0.52f, 1f, 1f, 0.02f), Box(0f, 0.5f, 0f, 1f, 1f, 1f)], BoxFaces.AllButBottom },
        { "only boxes hide faces", [Box(0f, 0.5f, 0f, 1f, 1f, 1f), new(MapShape.Cylinder, MapSurface.Barrel, 0, new Vector3(0.5f, 0.5f, 0f), new Vector3(3f, 3f, 3f), Quaternion.Identity)], BoxFaces.AllButBottom },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_piece_shows_the_faces_no_other_box_hides(string what, MapPiece[] pieces, BoxFaces expected)
    {
        Assert.True(expected == SceneryFaces.Of(pieces)[0], $"{what}: {SceneryFaces.Of(pieces)[0]}");
    }

    // Each mask gives two triangles per face asked for, facing its way, and only the vertices they use.
    [Fact]
    public void A_box_is_made_of_the_faces_asked_for_and_a_solid_without_its_base_of_all_the_rest()
    {
        // Steps through the flag values as numbers, so each combination of faces is tried, the
        // empty one included.
        for (var faces = BoxFaces.None; faces <= BoxFaces.All; faces++)
        {
            var mesh = UnitMeshes.For(MapShape.Box, 0, faces);
            // Each set bit is one face, with 6 indices and 4 vertices of its own. Five faces give
            // 30 and 20; vertices left over from omitted faces would break the second count.
            int count = System.Numerics.BitOperations.PopCount((uint)faces);
            Assert.Equal(count * 6, mesh.triangles.Length);
            Assert.Equal(count * 4, mesh.vertices.Length);
            foreach (int k in mesh.triangles) Assert.True(faces.HasFlag(FaceOf(mesh.normals[k])), $"{faces}: a face along {mesh.normals[k]}");
        }
        foreach (var shape in new[] { MapShape.Cylinder, MapShape.Cone, MapShape.Prism })
        {
            var (full, open) = (UnitMeshes.For(shape), UnitMeshes.For(shape, 0, BoxFaces.AllButBottom));
            // A triangle counts as part of the base when the normal of its first vertex points
            // straight down. The limit of -0.999 keeps sloping sides out.
            int Down(Mesh m) => Enumerable.Range(0, m.triangles.Length / 3).Count(t => m.normals[m.triangles[t * 3]].Y < -0.999f);
            Assert.True(Down(full) > 0 && Down(open) == 0, $"{shape}");
            // Removing the base must cost exactly its own triangles and leave the sides whole.
            Assert.Equal(full.triangles.Length / 3 - Down(full), open.triangles.Length / 3);
            // For these shapes the mask decides only whether the base is there: asking for Top
            // alone gives the same mesh as asking for all but the bottom.
            Assert.Equal(UnitMeshes.For(shape, 0, BoxFaces.Top), open);
        }
    }

    /// <summary>
    /// Expects normals along an axis. Whatever passes none of the tests is taken as Back, so a
    /// slanted normal with no part above 0.5 would land there too.
    /// </summary>
    static BoxFaces FaceOf(Vector3 n) =>
        n.X > 0.5f ? BoxFaces.Right : n.X < -0.5f ? BoxFaces.Left : n.Y > 0.5f ? BoxFaces.Top :
        n.Y < -0.5f ? BoxFaces.Bottom : n.Z > 0.5f ? BoxFaces.Front : BoxFaces.Back;
}
