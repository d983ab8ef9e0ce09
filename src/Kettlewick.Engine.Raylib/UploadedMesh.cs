using RlMesh = Raylib_cs.Mesh;

namespace Kettlewick.Engine.Raylib;

/// <summary>The GPU parts of one engine mesh at the version they were made from.</summary>
internal sealed class UploadedMesh
{
    public UploadedMesh(List<RlMesh> parts, int version)
    {
        this.parts = parts;
        this.version = version;
    }

    public List<RlMesh> parts { get; set; }
    public int version { get; set; }
    public int lastUsedFrame { get; set; }
}
