namespace Kettlewick.Engine.Rendering;

/// <summary>
/// The mesh renderers of a render world filed by where they stand: square cells of <see cref="CellSize"/> units on
/// x-z, each with a box round what it holds, so a frame tests the cells against the view and only the renderers of
/// the cells in view one by one. A renderer is filed again only when its transform moved (the transform tells it),
/// when its mesh or that mesh's bounds changed, or when its rig shows it again; renderers larger than a cell sit on
/// a list tested every frame.
/// </summary>
internal sealed class CullingGrid
{
    public const float CellSize = 16f;

    /// <summary>Room each new cell makes for renderers: a crowd of characters walking in does not grow its list.</summary>
    public const int CellRoom = 128;

    internal sealed class Cell(Vector2 min)
    {
        public readonly List<MeshRenderer> items = new(CellRoom);
        public readonly Vector2 min = min;
        public float reach, low = float.MaxValue, high = float.MinValue;

        /// <summary>The square grown by the largest half-size filed here, between the lowest and highest point.</summary>
        public Bounds box => Bounds.FromMinMax(
            new Vector3(min.X - reach, low, min.Y - reach),
            new Vector3(min.X + CellSize + reach, high, min.Y + CellSize + reach));

        public void Grow(in Bounds b)
        {
            reach = MathF.Max(reach, MathF.Max(b.extents.X, b.extents.Z));
            low = MathF.Min(low, b.min.Y);
            high = MathF.Max(high, b.max.Y);
        }
    }

    private readonly Dictionary<long, Cell> _cells = new();
    private readonly List<Cell> _cellList = [];
    private readonly Cell _large = new(Vector2.Zero);
    private readonly List<MeshRenderer> _moved = [];
    private readonly List<List<MeshRenderer>> _visible = [];
    private int _seenEpoch = -1;

    public int count { get; private set; }

    /// <summary>Cells whose box met the view in the last <see cref="Visible"/>.</summary>
    public int visibleCells { get; private set; }

    public void Add(MeshRenderer r)
    {
        if (r.inCullingGrid) return;
        count++;
        r.inCullingGrid = true;
        // A transform tells one renderer of its moves; a second one on the same object is tested every frame.
        if (r.transform.culledRenderer is { } other && !ReferenceEquals(other, r) && other.inCullingGrid) r.cullAlways = true;
        else r.transform.culledRenderer = r;
        Queue(r);
    }

    public void Remove(MeshRenderer r)
    {
        if (!r.inCullingGrid) return;
        count--;
        r.inCullingGrid = false;
        r.cullAlways = false;
        if (ReferenceEquals(r.transform.culledRenderer, r)) r.transform.culledRenderer = null;
        Unfile(r);
    }

    /// <summary>Asks for the renderer to be filed again before the next frame is culled.</summary>
    public void Queue(MeshRenderer r)
    {
        if (r.cullQueued || !r.inCullingGrid) return;
        r.cullQueued = true;
        _moved.Add(r);
    }

    /// <summary>Files what moved, then answers the renderer lists of the cells in view (the large ones first).</summary>
    public List<List<MeshRenderer>> Visible(in Frustum frustum)
    {
        FileMoved();
        _visible.Clear();
        _visible.Add(_large.items);
        foreach (var cell in _cellList)
            if (cell.items.Count > 0 && frustum.Intersects(cell.box)) _visible.Add(cell.items);
        visibleCells = _visible.Count - 1;
        return _visible;
    }

    /// <summary>Files what moved since the last call; the render world calls it at the end of every frame, headless too.</summary>
    public void FileMoved()
    {
        int epoch = Mesh.boundsEpoch;
        if (epoch != _seenEpoch)
        {
            _seenEpoch = epoch;
            QueueChangedMeshes(_large);
            foreach (var cell in _cellList) QueueChangedMeshes(cell);
        }
        for (int i = 0; i < _moved.Count; i++)
        {
            var r = _moved[i];
            r.cullQueued = false;
            if (r.inCullingGrid) File(r);
        }
        _moved.Clear();
    }

    private void QueueChangedMeshes(Cell cell)
    {
        foreach (var r in cell.items)
            if (r.mesh is var mesh && (!ReferenceEquals(mesh, r.cullMesh) || (mesh != null && mesh.boundsVersion != r.cullMeshVersion)))
                Queue(r);
    }

    private void File(MeshRenderer r)
    {
        var mesh = r.mesh;
        r.cullMesh = mesh;
        r.cullMeshVersion = mesh?.boundsVersion ?? 0;
        var box = r.bounds;
        var cell = r.cullAlways || MathF.Max(box.extents.X, box.extents.Z) > CellSize ? _large : CellAt(box.center);
        if (!ReferenceEquals(cell, r.cullCell))
        {
            Unfile(r);
            r.cullCell = cell;
            r.cullSlot = cell.items.Count;
            cell.items.Add(r);
        }
        cell.Grow(box);
    }

    private static void Unfile(MeshRenderer r)
    {
        if (r.cullCell is not { } cell) return;
        var items = cell.items;
        int last = items.Count - 1;
        var moved = items[last];
        items[r.cullSlot] = moved;
        moved.cullSlot = r.cullSlot;
        items.RemoveAt(last);
        r.cullCell = null;
    }

    private Cell CellAt(Vector3 p)
    {
        int x = (int)MathF.Floor(p.X / CellSize), z = (int)MathF.Floor(p.Z / CellSize);
        long key = ((long)x << 32) | (uint)z;
        if (!_cells.TryGetValue(key, out var cell))
        {
            _cells[key] = cell = new Cell(new Vector2(x * CellSize, z * CellSize));
            _cellList.Add(cell);
        }
        return cell;
    }
}
