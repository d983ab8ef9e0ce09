namespace Kettlewick.Engine.Rendering;

/// <summary>The shared unit primitives of <see cref="MeshFactory.Get"/>.</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
