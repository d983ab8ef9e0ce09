namespace Kettlewick.Content.Island;

/// <summary>Sizes of the houses: walls with a door opening, a floor and a gabled roof.</summary>
public sealed record HouseSettings
{
    public FloatRange Width { get; init; } = new(7f, 9.5f);
    public FloatRange Depth { get; init; } = new(6f, 8.5f);
    /// <summary>Distance of the front wall from the lot's street edge.</summary>
    public float Setback { get; init; } = 2.2f;
    public float WallHeight { get; init; } = 2.8f;
    public float WallThickness { get; init; } = 0.35f;
    public float DoorWidth { get; init; } = 2.2f;
    /// <summary>Chance of a second door in the back wall.</summary>
    public float BackDoorChance { get; init; } = 0.35f;
    public float RoofPitch { get; init; } = 24f;
    public float RoofOverhang { get; init; } = 0.45f;
    /// <summary>How much lower the camera comes while the player is inside a house, in world units.</summary>
    public float CameraDrop { get; init; } = 8f;
    /// <summary>How far the camera moves north meanwhile, so it keeps looking at the player.</summary>
    public float CameraForward { get; init; } = 6.7f;
}
