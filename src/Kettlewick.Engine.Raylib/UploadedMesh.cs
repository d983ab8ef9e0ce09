using RlMesh = Raylib_cs.Mesh;

namespace Kettlewick.Engine.Raylib;

/// <summary>The GPU parts of one engine mesh at the version they were made from; reused for another mesh once released.</summary>
internal sealed class UploadedMesh
{
    public List<RlMesh> parts { get; } = new(1);

    /// <summary>The blocks of a large mesh in part and index order; empty for one drawn whole.</summary>
    public List<MeshBlock> blocks { get; } = new();
    public int version { get; set; }
    public int lastUsedFrame { get; set; }
}
