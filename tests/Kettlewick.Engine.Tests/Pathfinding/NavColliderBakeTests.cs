/*
 * Builds a small scene of colliders, bakes it into the navigation grid and probes single points.
 * Only static, solid colliders within the agent's height range may block, so the scene holds one
 * counterexample for each exemption.
 */
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavColliderBakeTests : EngineTest
{
    [Fact]
    public void Static_walls_block_while_floors_roofs_triggers_and_bodies_do_not()
    {
        var floor = new GameObject("floor").AddComponent<BoxCollider>();
        floor.size = new Vector3(40, 1, 40);
        // The floor's top lies exactly at y = 0, the level of the grid.
        floor.transform.position = new Vector3(20, -0.5f, 20);
        var wall = new GameObject("wall").AddComponent<BoxCollider>();
        wall.size = new Vector3(2, 3, 2);
        wall.transform.position = new Vector3(10, 1.5f, 10);
        var turned = new GameObject("turned").AddComponent<BoxCollider>();
        turned.size = new Vector3(1f, 3f, 10f);
        turned.transform.position = new Vector3(30f, 1.5f, 10f);
        turned.transform.rotation = Rotation.Euler(0f, 45f, 0f);
        var roof = new GameObject("roof").AddComponent<BoxCollider>();
        roof.size = new Vector3(4, 0.2f, 4);
        // The roof's underside is at 2.9, above the agent's head.
        roof.transform.position = new Vector3(30, 3f, 30);
        var trigger = new GameObject("trigger").AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 2;
        trigger.transform.position = new Vector3(20, 1, 20);
        var mover = new GameObject("mover");
        mover.AddComponent<Rigidbody>();
        mover.AddComponent<SphereCollider>().radius = 1;
        mover.transform.position = new Vector3(5, 1, 30);
        Frames(1);

        Navigation.BakeFromScene(new NavGridBuilder(Vector3.Zero, 40, 40, agentRadius: 0.5f).AddStaticColliders());

        Assert.False(Navigation.IsWalkable(new Vector3(10, 0, 10)));
        Assert.True(Navigation.IsWalkable(new Vector3(30, 0, 30)));
        Assert.True(Navigation.IsWalkable(new Vector3(20, 0, 20)));
        Assert.True(Navigation.IsWalkable(new Vector3(5, 0, 30)));
        // The wall ends at x = 11, so this point is well beyond the 0.5 margin.
        Assert.True(Navigation.IsWalkable(new Vector3(14, 0, 10)));
        // These two points mirror each other about the turned box, 3.54 from its centre. The first
        // lies along its long axis, within the half length of 5; the second lies across it, beyond
        // 0.5 plus the margin. Ignoring the rotation or using the bounding box would fail one of
        // them.
        Assert.False(Navigation.IsWalkable(new Vector3(32.5f, 0, 12.5f)));
        Assert.True(Navigation.IsWalkable(new Vector3(32.5f, 0, 7.5f)));
    }
}
