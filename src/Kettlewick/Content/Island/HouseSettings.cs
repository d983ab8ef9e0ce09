namespace Kettlewick.Content.Island;

/// <summary>Sizes of the houses: walls with a door opening, a floor and a gabled roof.</summary>
public sealed record HouseSettings
{
    [DataRange(3, 60, "units")]
    public FloatRange Width { get; init; }
    [DataRange(3, 60, "units")]
    public FloatRange Depth { get; init; }
    /// <summary>Distance of the front wall from the lot's street edge.</summary>
    [DataRange(0.5, 6, "units")]
    public float Setback { get; init; }
    [DataRange(1.5, 8, "units")]
    public float WallHeight { get; init; }
    [DataRange(0.1, 1, "units")]
    public float WallThickness { get; init; }
    [DataRange(1.6, 60, "units")]
    public float DoorWidth { get; init; }
    /// <summary>Chance of a second door in the back wall.</summary>
    [DataRange(0, 1, "chance")]
    public float BackDoorChance { get; init; }
    [DataRange(0, 60, "degrees")]
    public float RoofPitch { get; init; }
    [DataRange(0, 2, "units")]
    public float RoofOverhang { get; init; }
    /// <summary>How much lower the camera comes while the player is inside a house, in world units.</summary>
    [DataRange(0, 30, "units")]
    public float CameraDrop { get; init; }
    /// <summary>How far the camera moves north meanwhile, so it keeps looking at the player.</summary>
    [DataRange(-30, 30, "units")]
    public float CameraForward { get; init; }
}
