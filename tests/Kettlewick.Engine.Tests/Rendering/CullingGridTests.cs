/*
 * Checks which renderers the culling grid offers to a camera after they move, change mesh or are
 * destroyed. The constructor aims one camera at the origin, so the origin is in view while Far is
 * not, and the tests shift things between those two places. Offered queries the grid directly, and
 * outside the allocation test no frame runs between a change and the query, so the query itself
 * must see the change.
 */
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(AllocationCollection.Name)]
public class CullingGridTests : EngineTest
{
    readonly Camera _camera;

    public CullingGridTests()
    {
        Engine.Input.screenSize = new Vector2(640, 360);
        var go = new GameObject("Camera");
        go.transform.position = new Vector3(0f, 20f, -15f);
        go.transform.LookAt(Vector3.Zero);
        _camera = go.AddComponent<Camera>();
    }

    static MeshRenderer Box(Vector3 at, Transform? parent = null)
    {
        var go = new GameObject("Box", parent);
        go.transform.position = at;
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
        return go.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// True means that a visible cell holds the renderer, which is coarser than the renderer itself
    /// being inside the frustum.
    /// </summary>
    bool Offered(MeshRenderer r) => RenderWorld.Of(Engine).culling.Visible(_camera.frustum).Any(cell => cell.Contains(r));

    /// <summary>
    /// Adding -Far to something at Far lands on the origin, which is how the parent and bounds
    /// cases bring a renderer into view.
    /// </summary>
    static readonly Vector3 Far = new(400f, 0f, 400f);

    [Fact]
    public void Renderers_walking_into_a_filed_cell_allocate_nothing()
    {
        // Files the destination cell in advance, so the walkers join an existing cell and do not
        // cause a new one.
        Box(Far);
        var walkers = Enumerable.Range(0, 100).Select(i => Box(new Vector3(-40f, 0f, i * 0.1f))).ToList();
        Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var r in walkers) r.transform.position = Far;
        Frames(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(walkers, r => Assert.False(Offered(r)));
    }

    public static TheoryData<string> Changes => new() { "moved itself", "parent moved", "mesh bounds grew", "mesh swapped", "rig shown after moving", "second renderer moved" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_renderer_is_offered_where_it_stands_after_any_change(string change)
    {
        var parent = new GameObject("Parent").transform;
        var r = Box(Far, parent);
        // A control that stays put: it fails the test if a change makes the grid offer everything.
        var far = Box(Far);
        var rig = parent.gameObject.AddComponent<SkinnedMeshRenderer>();
        Assert.False(Offered(r));

        switch (change)
        {
            case "moved itself": r.transform.position = Vector3.Zero; break;
            case "parent moved": parent.position = -Far; break;
            case "mesh bounds grew":
                var mesh = MeshFactory.Box(Vector3.One);
                r.GetComponent<MeshFilter>()!.sharedMesh = mesh;
                // This query files the renderer with the new mesh first, so the next line changes
                // only the bounds of a mesh already in use.
                Assert.False(Offered(r));
                mesh.bounds = new Bounds(-Far, new Vector3(2f));
                break;
            case "mesh swapped":
                var shifted = MeshFactory.Box(Vector3.One);
                shifted.bounds = new Bounds(-Far, new Vector3(2f));
                r.GetComponent<MeshFilter>()!.sharedMesh = shifted;
                break;
            case "second renderer moved":
                var second = r.gameObject.AddComponent<MeshRenderer>();
                r.transform.position = Vector3.Zero;
                // Both renderers share one transform; answering for the second must not use up the
                // move before the first is refiled.
                Assert.True(Offered(second));
                break;
            case "rig shown after moving":
                rig.enabled = false;
                parent.position = -Far;
                // The move has put the child at the origin, but it is not offered while the rig on
                // its parent is disabled.
                Assert.False(Offered(r));
                rig.enabled = true;
                break;
        }

        Assert.True(Offered(r), change);
        Assert.False(Offered(far));
    }

    [Fact]
    public void Large_renderers_are_always_offered_and_cells_out_of_view_are_skipped()
    {
        var ground = Box(Far);
        // Scaled to 1000 units around x and z 400, the ground reaches from -100 to 900 and so
        // passes under the camera.
        ground.transform.localScale = new Vector3(1000f, 1f, 1000f);
        for (int i = 0; i < 20; i++) Box(new Vector3(i * 40f, 0f, 300f));
        Box(Vector3.Zero);

        var cells = RenderWorld.Of(Engine).culling.Visible(_camera.frustum);

        Assert.Contains(cells, cell => cell.Contains(ground));
        // The 20 boxes at z 300 are out of view, so hardly more than the cell of the box at the
        // origin may count.
        Assert.True(RenderWorld.Of(Engine).culling.visibleCells <= 2, $"{RenderWorld.Of(Engine).culling.visibleCells} cells in view");
        EngineObject.DestroyImmediate(ground.gameObject);
        Assert.DoesNotContain(RenderWorld.Of(Engine).culling.Visible(_camera.frustum), cell => cell.Contains(ground));
    }
}
