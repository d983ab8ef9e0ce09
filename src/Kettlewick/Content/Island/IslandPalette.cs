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
        return variants[(int)((uint)tint % (uint)variants.Length)];
    }

    /// <summary>
    /// Reads surface names (case-insensitive) to hex colours. Unknown names, bad colours and surfaces left without a
    /// colour are reported in <paramref name="errors"/>; those surfaces take their default colours.
    /// </summary>
    public static IslandPalette From(Dictionary<string, string[]>? table, List<string> errors)
    {
        var result = new Color[SurfaceCount][];
        foreach (var (name, hexes) in table ?? [])
        {
            if (!Enum.TryParse<MapSurface>(name, ignoreCase: true, out var surface))
            {
                errors.Add($"palette.{name}: no such surface (known: {string.Join(", ", Enum.GetNames<MapSurface>())})");
                continue;
            }
            var parsed = new List<Color>();
            foreach (var hex in hexes ?? [])
            {
                if (hex is { Length: 7 } && Color.TryParseHex(hex, out var colour)) parsed.Add(colour);
                else errors.Add($"palette.{name}: '{hex}' is not a colour of the form #rrggbb");
            }
            if (parsed.Count > 0) result[(int)surface] = parsed.ToArray();
        }
        var defaults = DefaultColours();
        for (int i = 0; i < SurfaceCount; i++)
        {
            if (result[i] != null) continue;
            string name = ((MapSurface)i).ToString();
            if (table != null) errors.Add($"palette.{char.ToLowerInvariant(name[0])}{name[1..]}: missing");
            result[i] = defaults.First(d => d.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value
                .Select(h => Color.TryParseHex(h, out var c) ? c : Color.white).ToArray();
        }
        return new IslandPalette(result);
    }

    public static Dictionary<string, string[]> DefaultColours() => new()
    {
        ["grass"] = ["#6b9b47"],
        ["sand"] = ["#e2cf94"],
        ["sea"] = ["#2f7fb5"],
        ["street"] = ["#575b60"],
        ["streetLine"] = ["#ece6cc"],
        ["path"] = ["#b09a6e"],
        ["floor"] = ["#a8825a", "#9b7b5c", "#b8a07c"],
        ["wall"] = ["#ece4d3", "#dcc9a8", "#c9d4da", "#e6d0c2"],
        ["roof"] = ["#b4483a", "#4f6d8f", "#7a5a3c", "#5d7b4a", "#c07a3a"],
        ["roofRidge"] = ["#3d3a37"],
        ["trunk"] = ["#6b4a2e"],
        ["leaves"] = ["#3f7d34", "#4d8c3a", "#5b9a3f"],
        ["pine"] = ["#2f6438", "#2a5a33"],
        ["rock"] = ["#8f9297", "#7d8085", "#a0a2a4"],
        ["fence"] = ["#f1ece1", "#9a7048"],
        ["crate"] = ["#b5874e", "#a0743f"],
        ["barrel"] = ["#b8412f", "#3f6e9c", "#5a6b3a"],
        ["stone"] = ["#bfb7a8"],
        ["furniture"] = ["#8a6038", "#7a4a3a", "#3a5a7a", "#5f7a3a"],
        ["rug"] = ["#b0403a", "#3a6ab0", "#c8a040"],
    };
}
