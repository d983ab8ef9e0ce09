namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Collisions;

/// <summary>The triangles of one block of a large mesh in one GPU part: a run of its indices and their box in the mesh's own space.</summary>
internal readonly record struct MeshBlock(int part, int firstIndex, int indexCount, Bounds box);
