namespace Kettlewick.Content.Island;

/// <summary>The town's streets and blocks: <c>BlocksX</c> x <c>BlocksZ</c> square blocks with a street on every side.</summary>
public sealed class TownGrid
{
    readonly TownSettings settings;

    public TownGrid(TownSettings settings, float center)
    {
        this.settings = settings;
        float extentX = ExtentAlong(settings.BlocksX), extentZ = ExtentAlong(settings.BlocksZ);
        bounds = MapRect.FromCenter(center, center, extentX, extentZ);
    }

    /// <summary>The widest side of the town.</summary>
    public static float Extent(TownSettings town) =>
        MathF.Max(town.BlocksX, town.BlocksZ) * (town.BlockSize + town.StreetWidth) + town.StreetWidth;

    float ExtentAlong(int blocks) => blocks * (settings.BlockSize + settings.StreetWidth) + settings.StreetWidth;

    float Pitch => settings.BlockSize + settings.StreetWidth;

    public MapRect bounds { get; }

    /// <summary>Street <paramref name="index"/> (0 to BlocksX) running along z, from the town's south edge to its north edge.</summary>
    public MapRect StreetAlongZ(int index)
    {
        float minX = bounds.minX + index * Pitch;
        return new MapRect(minX, bounds.minZ, minX + settings.StreetWidth, bounds.maxZ);
    }

    /// <summary>Street <paramref name="index"/> (0 to BlocksZ) running along x.</summary>
    public MapRect StreetAlongX(int index)
    {
        float minZ = bounds.minZ + index * Pitch;
        return new MapRect(bounds.minX, minZ, bounds.maxX, minZ + settings.StreetWidth);
    }

    public MapRect Block(int x, int z)
    {
        float minX = bounds.minX + settings.StreetWidth + x * Pitch;
        float minZ = bounds.minZ + settings.StreetWidth + z * Pitch;
        return new MapRect(minX, minZ, minX + settings.BlockSize, minZ + settings.BlockSize);
    }
}
