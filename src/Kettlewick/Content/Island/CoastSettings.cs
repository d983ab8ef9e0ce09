namespace Kettlewick.Content.Island;

/// <summary>The outline of the island: a rounded square with a wavy coast and a sandy shore inside it.</summary>
public sealed record CoastSettings
{
    /// <summary>Half the width of the land, centre to coast along the axes.</summary>
    [DataRange(20, 512, "units")]
    public float Radius { get; init; }
    /// <summary>Exponent of the rounded-square outline: 2 is a circle, larger is squarer.</summary>
    [DataRange(1.5, 12, "exponent")]
    public float Squareness { get; init; }
    /// <summary>Largest inward or outward swing of the coast.</summary>
    [DataRange(0, 128, "units")]
    public float Wobble { get; init; }
    /// <summary>Number of coast waves summed (lowest frequency 2).</summary>
    [DataRange(0, 16, "waves")]
    public int Waves { get; init; }
    /// <summary>Width of the sand band inside the coastline.</summary>
    [DataRange(0, 30, "units")]
    public float ShoreWidth { get; init; }
    /// <summary>Walkable ground starts this far inside the waterline.</summary>
    [DataRange(0, 5, "units")]
    public float WalkMargin { get; init; }
}
