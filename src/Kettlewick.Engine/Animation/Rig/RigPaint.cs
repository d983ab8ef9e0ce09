namespace Kettlewick.Engine.Animation.Rig;

/// <summary>Which of the style's colours a rig part wears.</summary>
public enum RigPaint
{
    Skin,
    Shirt,
    Trousers,
    Shoes,
    Hair,
    Headwear,
}
