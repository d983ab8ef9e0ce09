namespace Kettlewick.Engine.Ads;

/// <summary>A banner size in density-independent pixels.</summary>
public sealed record AdSize(int Width, int Height)
{
    /// <summary>The anchored adaptive size for a landscape screen: the given width and a height of about a
    /// seventh of it, kept within 32..90.</summary>
    public static AdSize GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(int width)
    {
        int w = Math.Max(width, 1);
        return new AdSize(w, Math.Clamp((int)MathF.Round(w / 7f), 32, 90));
    }
}
