namespace Kettlewick.Engine.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;
    private bool _ownsMesh;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _ownsMesh = false;
            Mesh.MeshesChanged();
        }
    }

    /// <summary>This filter's own mesh: a copy of the shared one made on first use, safe to edit.</summary>
    public Mesh? mesh
    {
        get
        {
            if (!_ownsMesh && _mesh != null)
            {
                _mesh = _mesh.Copy();
                _ownsMesh = true;
                Mesh.MeshesChanged();
            }
            return _mesh;
        }
        set => sharedMesh = value;
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        _ownsMesh = false;
    }
}
