/*
 * Checks that the texture cache drops an undrawn texture, both its upload and its managed
 * reference, while one drawn each frame stays.
 */
using System.Runtime.CompilerServices;
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class TextureCacheTests
{
    [DisplayFact]
    public void A_texture_nobody_draws_is_released_and_let_go_while_one_drawn_every_frame_stays()
    {
        using var engine = EngineInstance.Create(3, headless: false);
        engine.Log.WriteToConsole = false;
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var cache = new RaylibTextureCache();
        var kept = new Texture2D(8, 8, "Kept");
        var dropped = UploadOnce(cache);
        cache.Get(kept);

        for (int i = 0; i < 400; i++)
        {
            cache.Get(kept);
            cache.EndFrame();
        }
        // Only a weak reference is held here, so the texture survives this collection only if
        // something else, such as the cache, still refers to it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(dropped.TryGetTarget(out _), "the cache let go of the texture nobody drew");
        Assert.Equal(1, cache.count);
        var again = new Texture2D(4, 4, "Again");
        Assert.NotEqual(0u, cache.Get(again).Id);
        Assert.Equal(cache.Get(kept).Id, cache.Get(kept).Id);
        Assert.Equal(2, cache.count);
    }

    /// <summary>
    /// Without inlining, the local texture cannot linger in the caller's stack frame and keep the
    /// object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture2D> UploadOnce(RaylibTextureCache cache)
    {
        var texture = new Texture2D(512, 512, "Minimap");
        Assert.NotEqual(0u, cache.Get(texture).Id);
        return new WeakReference<Texture2D>(texture);
    }
}
