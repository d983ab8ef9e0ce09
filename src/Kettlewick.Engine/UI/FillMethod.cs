namespace Kettlewick.Engine.UI;

public enum FillMethod
{
    /// <summary>Grows from the left edge.</summary>
    Horizontal,

    /// <summary>Grows from the bottom edge.</summary>
    Vertical,

    /// <summary>A disc sector growing clockwise from straight up (cooldown rings), in the image's colour.</summary>
    Radial360,
}
