/*
 * Checks that the mesh cache frees meshes left undrawn and can upload them again without managed
 * allocations, which needs a real window for the uploads.
 */
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class MeshCacheTests
{
    [DisplayFact]
    public void A_mesh_drawn_again_after_its_release_is_uploaded_anew_without_allocating()
    {
        using var engine = EngineInstance.Create(3, headless: false);
        engine.Log.WriteToConsole = false;
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var cache = new RaylibMeshCache();
        var cube = MeshFactory.Get(PrimitiveType.Cube);
        var sphere = MeshFactory.Get(PrimitiveType.Sphere);
        void IdleUntilReleased()
        {
            for (int i = 0; i < 400; i++) cache.EndFrame();
            Assert.Equal(0, cache.count);
        }
        cache.Get(sphere);
        cache.Get(cube);
        IdleUntilReleased();

        // The first round has already grown the cache's own storage, so this measures only a
        // repeat upload after both meshes were released.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var parts = cache.Get(cube);
        cache.Get(sphere);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Single(parts);
        Assert.Equal(cube.vertexCount, parts[0].VertexCount);
        // Both meshes were gone before, so a count of 2 shows that both were added again.
        Assert.Equal(2, cache.count);
    }
}
