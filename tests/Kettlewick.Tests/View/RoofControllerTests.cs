/*
 * Checks that a roof disappears while the human player is under it. The constructor builds a
 * trigger box around the origin with two nested meshes, and the tests move walkers through it,
 * stepping frames so that contacts register. The controller counts colliders, not players, in
 * numEntries, and the roof comes back when that count returns to zero.
 */
using Kettlewick.Tests.Core;
using Kettlewick.View;
using Kettlewick.Content.Island;
using Kettlewick.Core.Control;

namespace Kettlewick.Tests.View;

public class RoofControllerTests : GameTest
{
    readonly RoofController _roof;
    readonly MeshRenderer[] _parts;

    public RoofControllerTests()
    {
        var go = new GameObject("Roof") { layer = IslandRoofs.RoofLayer };
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // The box reaches from -4 to 4 on x and z; the positions in the tests are chosen around
        // these walls.
        volume.size = new Vector3(8f, 6f, 8f);
        _roof = go.AddComponent<RoofController>();
        var mesh = new GameObject("Roof Mesh", go.transform);
        var ridge = new GameObject("Ridge", mesh.transform);
        // The ridge is a child of the mesh, so hiding must reach nested renderers too.
        _parts = [Drawn(mesh), Drawn(ridge)];
    }

    static MeshRenderer Drawn(GameObject go)
    {
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
        return go.AddComponent<MeshRenderer>();
    }

    static GameObject Walker(string tag, bool human, bool trigger, Vector3 at)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = at;
        go.AddComponent<CapsuleCollider>().isTrigger = trigger;
        go.AddComponent<Rigidbody>().useGravity = false;
        if (human) go.AddComponent<UserControl>().enabled = false;
        return go;
    }

    /// <summary>
    /// True when both parts are drawn. A half-hidden roof gives false here, and also fails the
    /// checks that no part is enabled.
    /// </summary>
    bool Shown => _parts.All(p => p.enabled);

    /// <summary>
    /// Each row breaks one condition: a player without UserControl, a zombie that has it, and a
    /// human player whose collider is a trigger.
    /// </summary>
    [Theory]
    [InlineData("Player", false, false)]
    [InlineData("Zombie", true, false)]
    [InlineData("Player", true, true)]
    public void Bots_zombies_and_triggers_never_hide_the_roof(string tag, bool human, bool trigger)
    {
        Walker(tag, human, trigger, Vector3.Zero);
        Frames(3);

        Assert.True(Shown);
        Assert.Equal(0, _roof.numEntries);
    }

    [Fact]
    public void A_player_with_two_colliders_keeps_the_roof_hidden_until_both_have_left()
    {
        var player = Walker("Player", true, false, new Vector3(20f, 0f, 0f));
        // The offset of 3 makes the two colliders cross the wall at different moments.
        player.AddComponent<SphereCollider>().center = new Vector3(3f, 0f, 0f);
        Frames(2);
        Assert.True(Shown);

        player.transform.position = Vector3.Zero;
        Frames(2);
        Assert.DoesNotContain(_parts, p => p.enabled);
        Assert.Equal(2, _roof.numEntries);

        // The capsule, centred at -5.5, is past the wall at -4, while the sphere at -5.5 + 3 =
        // -2.5 is still inside. One entry remains, so the roof must stay hidden.
        player.transform.position = new Vector3(-5.5f, 0f, 0f);
        Frames(2);
        Assert.Equal(1, _roof.numEntries);
        Assert.DoesNotContain(_parts, p => p.enabled);

        // Now the sphere too is outside, at -9.
        player.transform.position = new Vector3(-12f, 0f, 0f);
        Frames(2);
        Assert.Equal(0, _roof.numEntries);
        Assert.True(Shown);
    }
}
