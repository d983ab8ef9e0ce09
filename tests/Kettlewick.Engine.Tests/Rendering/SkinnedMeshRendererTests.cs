/*
 * Checks that a SkinnedMeshRenderer acts as one visibility switch for the mesh renderers below it.
 * Part builds a capsule under a given transform, and drawsItself shows whether that part is drawn.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class SkinnedMeshRendererTests : EngineTest
{
    private static MeshRenderer Part(Transform parent)
    {
        var go = new GameObject("part", parent);
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Capsule);
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void The_rig_switch_shows_and_hides_every_part_including_later_ones()
    {
        var rig = new GameObject("rig");
        var skin = rig.AddComponent<SkinnedMeshRenderer>();
        // The arm sits one level deeper than the head, so the switch must reach beyond direct
        // children.
        var arm = Part(new GameObject("shoulder", rig.transform).transform);
        var head = Part(rig.transform);
        Assert.True(arm.drawsItself && head.drawsItself);

        skin.enabled = false;
        Assert.False(arm.drawsItself || head.drawsItself);
        // Added while the rig is off, and under another part, the hat must start out hidden.
        var hat = Part(head.transform);
        Assert.False(hat.drawsItself);

        skin.enabled = true;
        Assert.True(arm.drawsItself && head.drawsItself && hat.drawsItself);
        Assert.True(skin.bounds.Contains(arm.transform.position));
    }

    [Fact]
    public void Removing_the_switch_leaves_the_parts_showing()
    {
        var rig = new GameObject("rig");
        var skin = rig.AddComponent<SkinnedMeshRenderer>();
        var part = Part(rig.transform);
        skin.enabled = false;
        // Removed while off, the switch must release its parts, or they would stay hidden with
        // nothing to show them again.
        Destroy(skin);
        Frames(1);
        Assert.True(part.drawsItself);
    }
}
