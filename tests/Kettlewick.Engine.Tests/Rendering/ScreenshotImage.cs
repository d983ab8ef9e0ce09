using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

/// <summary>A PNG read back into pixels, with the measures the windowed tests check.</summary>
public sealed class ScreenshotImage
{
    /// <summary>
    /// Row by row from the top: pixel (x, y) is at y * width + x.
    /// </summary>
    private readonly Color32[] _pixels;

    private ScreenshotImage(int width, int height, Color32[] pixels)
    {
        this.width = width;
        this.height = height;
        _pixels = pixels;
    }

    public int width { get; }
    public int height { get; }

    public static unsafe ScreenshotImage Load(string path)
    {
        var image = LoadImage(path);
        try
        {
            var colors = LoadImageColors(image);
            var pixels = new Color32[image.Width * image.Height];
            // Copied one by one because the native colour array is freed right after the loop.
            for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32(colors[i].R, colors[i].G, colors[i].B, colors[i].A);
            UnloadImageColors(colors);
            return new ScreenshotImage(image.Width, image.Height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public Color32 this[int x, int y] => _pixels[y * width + x];

    public int DistinctColors() => _pixels.Distinct().Count();

    /// <summary>How many pixels differ from those of <paramref name="other"/>, an image of the same size.</summary>
    public int PixelsDifferingFrom(ScreenshotImage other) => _pixels.Zip(other._pixels).Count(p => p.First != p.Second);

    /// <summary>Mean position of the pixels that pass <paramref name="match"/>, and how many did.</summary>
    public (Vector2 centroid, int count) Centroid(Func<Color32, bool> match)
    {
        var sum = Vector2.Zero;
        int n = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (match(_pixels[y * width + x]))
                {
                    sum += new Vector2(x, y);
                    n++;
                }
        // With no match the centre is NaN, which fails ordinary comparisons, and the count is 0.
        // Matches at (2, 0) and (4, 0) give (3, 0) and 2.
        return (n == 0 ? new Vector2(float.NaN) : sum / n, n);
    }
}
