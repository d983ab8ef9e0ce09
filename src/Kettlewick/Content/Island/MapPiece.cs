namespace Kettlewick.Content.Island;

/// <summary>One solid of the static scenery: a shape with its surface and colour variant, placed in the world.</summary>
public readonly record struct MapPiece(
    MapShape shape,
    MapSurface surface,
    int tint,
    Vector3 center,
    Vector3 size,
    Quaternion rotation)
{
    public static MapPiece Box(MapSurface surface, int tint, Vector3 center, Vector3 size, float yawDegrees = 0f) =>
        new(MapShape.Box, surface, tint, center, size, Rotation.Euler(0f, yawDegrees, 0f));
}
