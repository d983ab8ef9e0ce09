namespace Kettlewick.Engine;

/// <summary>What a rig wears on its head.</summary>
public enum Headwear
{
    None,
    Hair,
    Cap,
    Helmet,
    Hood,
    Beanie,
    Crown,
}
