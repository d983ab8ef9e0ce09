using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// GPU copies of engine meshes, uploaded on first use and again when the mesh's version changes;
/// meshes unused for a while are released, their entries kept for the next upload.
/// </summary>
internal sealed class RaylibMeshCache : IDisposable
{
    private const int EvictAfterFrames = 300;
    private readonly Dictionary<Mesh, UploadedMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _evict = [];
    private readonly Stack<UploadedMesh> _spare = new();
    private readonly MeshUploader _uploader = new();
    private int _frame;

    public int count => _meshes.Count;

    public List<RlMesh> Get(Mesh mesh) => GetUploaded(mesh).parts;

    public UploadedMesh GetUploaded(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var entry))
        {
            entry = _spare.TryPop(out var spare) ? spare : new UploadedMesh();
            Upload(mesh, entry);
            _meshes.Add(mesh, entry);
        }
        else if (entry.version != mesh.version)
        {
            Release(entry);
            Upload(mesh, entry);
        }
        entry.lastUsedFrame = _frame;
        return entry;
    }

    /// <summary>Advances the frame count and, now and then, releases meshes nobody drew lately.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (mesh, entry) in _meshes)
            if (_frame - entry.lastUsedFrame > EvictAfterFrames) _evict.Add(mesh);
        foreach (var mesh in _evict)
        {
            var entry = _meshes[mesh];
            Release(entry);
            _meshes.Remove(mesh);
            _spare.Push(entry);
        }
        _evict.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _meshes.Values) Release(entry);
        _meshes.Clear();
    }

    private void Upload(Mesh mesh, UploadedMesh entry)
    {
        _uploader.Upload(mesh, entry.parts, entry.blocks);
        entry.version = mesh.version;
    }

    private static void Release(UploadedMesh entry)
    {
        foreach (var part in entry.parts) UnloadMesh(part);
        entry.parts.Clear();
        entry.blocks.Clear();
    }
}
