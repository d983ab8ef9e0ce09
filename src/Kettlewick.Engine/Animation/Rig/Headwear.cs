namespace Kettlewick.Engine.Animation.Rig;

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
