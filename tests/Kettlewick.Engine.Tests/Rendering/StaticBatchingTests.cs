/*
 * Checks that StaticBatching merges boxes under a root into shared meshes and keeps those in step
 * with their sources. Each test places boxes with Box, calls Combine, then follows a source's
 * batch to the combined renderer. A batched source stops drawing itself, so the tests also check
 * that drawing moves to the batch and returns when the batch goes.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class StaticBatchingTests : EngineTest
{
    private readonly GameObject _root;
    private readonly Material _stone = new(Color.gray);

    public StaticBatchingTests() => _root = new GameObject("scenery");

    /// <summary>
    /// Position is set in world space after parenting, so it holds wherever the root stands.
    /// </summary>
    private MeshRenderer Box(Vector3 position, Material material)
    {
        var go = new GameObject("box", _root.transform);
        go.transform.position = position;
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material;
        return r;
    }

    private static Mesh BatchMesh(MeshRenderer source) => source.batch!.renderer.mesh!;

    [Fact]
    public void Parts_merge_per_chunk_and_kind_of_material_with_their_colours()
    {
        // With 32-unit chunks, x 1 and 5 share a cell while 70 falls in another.
        var a = Box(new Vector3(1f, 0f, 1f), _stone);
        var b = Box(new Vector3(5f, 0f, 2f), new Material(Color.red));
        var far = Box(new Vector3(70f, 0f, 1f), _stone);
        var glowing = Box(new Vector3(2f, 0f, 2f), new Material(Color.white) { emission = Color.yellow });
        var glass = Box(new Vector3(3f, 0f, 3f), new Material(Color.white.WithAlpha(0.5f)));

        // Three batches: a with b, far, and glowing. Glass is see-through and stays unbatched.
        Assert.Equal(3, StaticBatching.Combine(_root, 32f));

        Assert.Same(a.batch, b.batch);
        Assert.NotSame(a.batch, far.batch);
        Assert.NotSame(a.batch, glowing.batch);
        Assert.False(glass.isBatched);
        var mesh = BatchMesh(a);
        int box = MeshFactory.Get(PrimitiveType.Cube).vertexCount;
        Assert.Equal(2 * box, mesh.vertexCount);
        // Differing plain colours do not split a batch because they are stored in the vertices;
        // emission stays on the batch's material.
        Assert.Contains(Color.red, mesh.colors!);
        Assert.Contains(Color.gray, mesh.colors!);
        Assert.Equal(Color.yellow, glowing.batch!.renderer.sharedMaterial.emission);
        Assert.False(a.drawsItself);
        Assert.True(a.batch!.renderer.drawsItself);
    }

    [Fact]
    public void Switching_a_part_off_rebuilds_its_batch_in_the_next_frame()
    {
        var a = Box(Vector3.Zero, _stone);
        var b = Box(new Vector3(2f, 0f, 0f), _stone);
        StaticBatching.Combine(_root);
        // Held across the rebuilds: the batch refills this same mesh, so its vertex count changes
        // in place.
        var mesh = BatchMesh(a);
        int full = mesh.vertexCount;

        b.gameObject.SetActive(false);
        Frames(1);
        // Two equal boxes make up the batch, so losing one halves it.
        Assert.Equal(full / 2, mesh.vertexCount);
        b.gameObject.SetActive(true);
        Destroy(a.gameObject);
        // Allows a frame for the destruction and another for the rebuild.
        Frames(2);
        Assert.Equal(full / 2, mesh.vertexCount);
        Assert.True(mesh.bounds.Contains(new Vector3(2f, 0f, 0f)));
    }

    [Fact]
    public void The_batch_sits_in_the_root_space_and_gives_its_parts_back_when_destroyed()
    {
        _root.transform.position = new Vector3(100f, 0f, 0f);
        _root.transform.rotation = Rotation.Euler(0f, 90f, 0f);
        var a = Box(new Vector3(100f, 0f, 10f), _stone);
        // Taken before combining, as the world bounds the batch must reproduce despite the moved
        // and turned root.
        var expected = a.bounds;
        StaticBatching.Combine(_root);
        var batchRenderer = a.batch!.renderer;
        var actual = batchRenderer.bounds;
        Assert.True(Vector3.Distance(expected.center, actual.center) < 1e-3f);
        Assert.True(Vector3.Distance(expected.size, actual.size) < 1e-3f);

        Destroy(batchRenderer.gameObject);
        Frames(1);
        Assert.False(a.isBatched);
        Assert.True(a.drawsItself);
    }
}
