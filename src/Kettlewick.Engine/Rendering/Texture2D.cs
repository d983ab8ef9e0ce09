namespace Kettlewick.Engine.Rendering;

/// <summary>
/// An RGBA texture held in memory, painted in code (see <see cref="TextureCanvas"/>). Pixel (0, 0) is the
/// top-left corner. After changing <see cref="pixels"/> directly call <see cref="Apply"/> so the backend
/// uploads it again.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, string name = "Texture")
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.name = name;
        pixels = new Color32[this.width * this.height];
    }

    public string name { get; set; }
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Row-major pixels, top row first.</summary>
    public Color32[] pixels { get; }

    /// <summary>Bumped on every change; the backend re-uploads when it differs from what it holds.</summary>
    public int version { get; private set; }

    public Color32 GetPixel(int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? pixels[y * width + x] : default;

    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixels[y * width + x] = color;
        version++;
    }

    public void Apply() => version++;

    /// <summary>Whether every pixel is fully opaque; worked out again after a change.</summary>
    public bool isOpaque
    {
        get
        {
            if (opaqueVersion == version) return opaque;
            opaqueVersion = version;
            opaque = true;
            foreach (var p in pixels)
                if (p.a != 255)
                {
                    opaque = false;
                    break;
                }
            return opaque;
        }
    }

    private int opaqueVersion = -1;
    private bool opaque;
}
