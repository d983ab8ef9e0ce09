using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;
using Texture2D = Kettlewick.Engine.Rendering.Texture2D;

/// <summary>
/// GPU copies of engine textures, uploaded on first use and refreshed when their version changes; textures
/// nobody drew for a while (a finished match's minimap, say) are released, so the cache holds neither them nor their pixels.
/// </summary>
internal sealed class RaylibTextureCache : IDisposable
{
    private const int EvictAfterFrames = 300;

    private struct Entry
    {
        public RlTexture gpu;
        public int version;
        public int lastUsedFrame;
    }

    private readonly Dictionary<Texture2D, Entry> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _evict = [];
    private int _frame;

    public int count => _textures.Count;

    public unsafe RlTexture Get(Texture2D texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, texture, out bool known);
        entry.lastUsedFrame = _frame;
        if (known && entry.version == texture.version) return entry.gpu;
        fixed (Color32* pixels = texture.pixels)
        {
            if (known) UpdateTexture(entry.gpu, pixels);
            else entry.gpu = LoadTextureFromImage(new RlImage
            {
                Data = pixels,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        SetTextureFilter(entry.gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        entry.version = texture.version;
        return entry.gpu;
    }

    /// <summary>Advances the frame count and, now and then, releases textures nobody drew lately.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (texture, entry) in _textures)
            if (_frame - entry.lastUsedFrame > EvictAfterFrames) _evict.Add(texture);
        foreach (var texture in _evict)
        {
            UnloadTexture(_textures[texture].gpu);
            _textures.Remove(texture);
        }
        _evict.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) UnloadTexture(entry.gpu);
        _textures.Clear();
    }
}
