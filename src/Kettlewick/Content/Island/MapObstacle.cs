namespace Kettlewick.Content.Island;

/// <summary>
/// A solid that blocks walking and shots: an upright box turned about y, or an upright cylinder
/// (<see cref="isCircle"/>, radius <c>size.X / 2</c>); <see cref="center"/> is the middle of the solid.
/// </summary>
public readonly record struct MapObstacle(bool isCircle, Vector3 center, Vector3 size, float yawDegrees)
{
    public static MapObstacle Box(Vector3 center, Vector3 size, float yawDegrees = 0f) => new(false, center, size, yawDegrees);

    public static MapObstacle Circle(Vector3 center, float radius, float height) =>
        new(true, center, new Vector3(radius * 2f, height, radius * 2f), 0f);

    public float radius => size.X * 0.5f;
}
