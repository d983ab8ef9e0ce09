namespace Kettlewick.Engine;

/// <summary>
/// How one character's rig looks: proportions in metres and headwear. Values out of a sensible range
/// are clamped when the rig is built.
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
}
