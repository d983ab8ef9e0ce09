namespace Kettlewick.Engine.Collisions;

/// <summary>World axes along which a dynamic body may not move: neither its velocity nor contacts change its position there.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
}
