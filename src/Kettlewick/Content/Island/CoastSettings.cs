namespace Kettlewick.Content.Island;

/// <summary>The outline of the island: a rounded square with a wavy coast and a sandy shore inside it.</summary>
public sealed record CoastSettings
{
    /// <summary>Half the width of the land, centre to coast along the axes.</summary>
    public float Radius { get; init; } = 100f;
    /// <summary>Exponent of the rounded-square outline: 2 is a circle, larger is squarer.</summary>
    public float Squareness { get; init; } = 4f;
    /// <summary>Largest inward or outward swing of the coast.</summary>
    public float Wobble { get; init; } = 8f;
    /// <summary>Number of coast waves summed (lowest frequency 2).</summary>
    public int Waves { get; init; } = 6;
    /// <summary>Width of the sand band inside the coastline.</summary>
    public float ShoreWidth { get; init; } = 6f;
    /// <summary>Walkable ground starts this far inside the waterline.</summary>
    public float WalkMargin { get; init; } = 0.75f;
}
