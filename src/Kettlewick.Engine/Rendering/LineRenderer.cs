namespace Kettlewick.Engine.Rendering;

/// <summary>A strip of camera-facing segments through its positions, with width and colour blended from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _positions = new Vector3[2];
    private int _count = 2;

    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    /// <summary>Joins the last position back to the first.</summary>
    public bool loop { get; set; }

    /// <summary>Positions are in world space; otherwise in the object's local space.</summary>
    public bool useWorldSpace { get; set; } = true;

    public int positionCount
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            if (_count > _positions.Length) Array.Resize(ref _positions, Math.Max(_count, _positions.Length * 2));
        }
    }

    /// <summary>The positions in use (length <see cref="positionCount"/>), as given.</summary>
    public ReadOnlySpan<Vector3> positions => _positions.AsSpan(0, _count);

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)_count) _positions[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)_count ? _positions[index] : Vector3.Zero;

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positionCount = points.Length;
        points.CopyTo(_positions);
    }

    /// <summary>The position in world space.</summary>
    public Vector3 GetWorldPosition(int index) =>
        useWorldSpace ? GetPosition(index) : transform.TransformPoint(GetPosition(index));

    public override Bounds bounds
    {
        get
        {
            if (_count == 0) return new Bounds(transform.position, Vector3.Zero);
            Vector3 lo = GetWorldPosition(0), hi = lo;
            for (int i = 1; i < _count; i++)
            {
                var p = GetWorldPosition(i);
                lo = Vector3.Min(lo, p);
                hi = Vector3.Max(hi, p);
            }
            var b = Bounds.FromMinMax(lo, hi);
            b.Expand(MathF.Max(startWidth, endWidth) * widthMultiplier);
            return b;
        }
    }

    private protected override void Join(RenderWorld world) => world.lines.Add(this);

    private protected override void Leave(RenderWorld world) => world.lines.Remove(this);
}
