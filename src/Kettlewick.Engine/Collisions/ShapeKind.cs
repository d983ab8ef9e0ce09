namespace Kettlewick.Engine.Collisions;

internal enum ShapeKind : byte
{
    /// <summary>A vertical segment swept by a radius: a sphere when the segment is empty, else a capsule.</summary>
    Rounded,
    /// <summary>A box turned about the vertical axis.</summary>
    Box,
}
