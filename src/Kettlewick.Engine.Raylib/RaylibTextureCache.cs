using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;
using Texture2D = Kettlewick.Engine.Rendering.Texture2D;

/// <summary>GPU copies of engine textures, uploaded on first use and refreshed when their version changes.</summary>
internal sealed class RaylibTextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RlTexture gpu, int version)> _textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>Raylib's 1 x 1 white texture, for untextured draws.</summary>
    public RlTexture white { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public unsafe RlTexture Get(Texture2D texture)
    {
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.version == texture.version) return entry.gpu;
            fixed (Color32* pixels = texture.pixels) UpdateTexture(entry.gpu, pixels);
        }
        else
        {
            fixed (Color32* pixels = texture.pixels)
            {
                var image = new RlImage
                {
                    Data = pixels,
                    Width = texture.width,
                    Height = texture.height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                entry.gpu = LoadTextureFromImage(image);
            }
        }
        SetTextureFilter(entry.gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        entry.version = texture.version;
        _textures[texture] = entry;
        return entry.gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _textures.Values) UnloadTexture(gpu);
        _textures.Clear();
    }
}
