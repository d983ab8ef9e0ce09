namespace Kettlewick.Content.Island;

/// <summary>The colours of every <see cref="MapSurface"/>, each with one or more variants (tints).</summary>
public sealed class IslandPalette
{
    static readonly int SurfaceCount = Enum.GetValues<MapSurface>().Length;

    readonly Color[][] colours;

    IslandPalette(Color[][] colours) => this.colours = colours;

    public int TintCount(MapSurface surface) => colours[(int)surface].Length;

    /// <summary>The colour of a tint; a tint out of range wraps.</summary>
    public Color Colour(MapSurface surface, int tint)
    {
        var variants = colours[(int)surface];
        // The unsigned cast keeps the index in range for negative tints too: with 3 variants, 5
        // gives 2 and -1 gives 0.
        return variants[(int)((uint)tint % (uint)variants.Length)];
    }

    /// <summary>
    /// Reads surface names (case-insensitive) to hex colours. Unknown names, bad colours and surfaces left without a
    /// colour are reported in <paramref name="errors"/>; those surfaces are drawn white.
    /// </summary>
    public static IslandPalette From(Dictionary<string, string[]> table, List<string> errors)
    {
        var result = new Color[SurfaceCount][];
        foreach (var (name, hexes) in table)
        {
            if (!Enum.TryParse<MapSurface>(name, ignoreCase: true, out var surface))
            {
                errors.Add($"palette.{DataText.Shown(name)}: no such surface (known: {string.Join(", ", Enum.GetNames<MapSurface>())})");
                continue;
            }
            var parsed = new List<Color>();
            foreach (var hex in hexes)
            {
                if (hex is { Length: 7 } && Color.TryParseHex(hex, out var colour)) parsed.Add(colour);
                else errors.Add($"palette.{name}: '{DataText.Shown(hex)}' is not a colour of the form #rrggbb");
            }
            if (parsed.Count > 0) result[(int)surface] = parsed.ToArray();
        }
        for (int i = 0; i < SurfaceCount; i++)
        {
            if (result[i] != null) continue;
            string name = ((MapSurface)i).ToString();
            errors.Add($"palette.{char.ToLowerInvariant(name[0])}{name[1..]}: missing");
            result[i] = [Color.white];
        }
        return new IslandPalette(result);
    }
}
