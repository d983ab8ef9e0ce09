namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// How one character's rig looks: colours, proportions in metres and headwear. Proportions out of a
/// sensible range are clamped when the rig is built.
/// </summary>
public sealed record RigStyle
{
    public static RigStyle Default { get; } = new();

    /// <summary>Standing height from the soles to the top of the head.</summary>
    public float height { get; init; } = 1.8f;

    /// <summary>Width of the torso at the shoulders.</summary>
    public float shoulderWidth { get; init; } = 0.44f;

    /// <summary>Height of the head.</summary>
    public float headSize { get; init; } = 0.24f;

    /// <summary>Thickness of the arms; legs are a quarter thicker.</summary>
    public float limbThickness { get; init; } = 0.1f;

    public Headwear headwear { get; init; } = Headwear.Hair;

    public Color skinColor { get; init; } = new(0.93f, 0.76f, 0.62f);

    public Color shirtColor { get; init; } = new(0.22f, 0.45f, 0.78f);

    public Color trousersColor { get; init; } = new(0.24f, 0.25f, 0.3f);

    public Color shoesColor { get; init; } = new(0.16f, 0.12f, 0.1f);

    public Color hairColor { get; init; } = new(0.32f, 0.2f, 0.1f);

    public Color headwearColor { get; init; } = new(0.8f, 0.22f, 0.18f);

    public Color ColorOf(RigPaint paint) => paint switch
    {
        RigPaint.Skin => skinColor,
        RigPaint.Shirt => shirtColor,
        RigPaint.Trousers => trousersColor,
        RigPaint.Shoes => shoesColor,
        RigPaint.Hair => hairColor,
        _ => headwearColor,
    };
}
