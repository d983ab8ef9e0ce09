namespace Kettlewick.Engine.UI;

/// <summary>
/// A ring or disc in the graphic's colour, the minimap's zone circle. Like a mesh, its shape is built from
/// the fields below and rebuilt only when asked (<see cref="SetVerticesDirty"/> or <see cref="SetAllDirty"/>)
/// or when the graphic is enabled; moving or scaling its object needs no rebuild. With the usual centred
/// pivot the ring spans <see cref="radius"/> − <see cref="thikness"/> to <see cref="radius"/> (with
/// <see cref="strokInvert"/>, <see cref="radius"/> to <see cref="radius"/> + <see cref="thikness"/>);
/// the pivot's x scales the radius by 2 × pivot.x. <see cref="fillPercent"/> of the turn is drawn,
/// counter-clockwise from the left, in <see cref="segments"/> steps plus one closing step.
/// </summary>
public sealed class UICircle : Graphic
{
    public int fillPercent;
    public bool fill = true;
    public int thikness = 5;
    public int segments = 360;
    public float radius = 300f;
    public bool strokInvert;

    /// <summary>Keeps the drawing inside the graphic's own rectangle.</summary>
    public bool clip;

    /// <summary>The ring's centre from the pivot, in UI units (y up).</summary>
    public Vector2 center;

    private bool dirty = true;
    private Vector2 builtCenter;
    private float builtInner;
    private float builtOuter;
    private float builtSweep;

    /// <summary>Quads of the last build: <see cref="fillPercent"/> / 100 × (<see cref="segments"/> + 1), whole; none is drawn below one.</summary>
    public int quadCount { get; private set; }

    public void SetVerticesDirty() => dirty = true;

    public void SetAllDirty() => dirty = true;

    internal override void OnComponentEnabled()
    {
        dirty = true;
        base.OnComponentEnabled();
    }

    private void Rebuild()
    {
        dirty = false;
        float distance = 2f * radius * (rectTransform?.pivot.X ?? 0.5f);
        builtOuter = strokInvert ? distance + thikness : distance;
        builtInner = fill ? 0f : MathF.Max(0f, builtOuter - thikness);
        builtCenter = center;
        int quads = segments > 0 ? (int)(fillPercent / 100f * (segments + 1)) : 0;
        quadCount = Math.Max(0, quads);
        builtSweep = quads > 1 ? MathF.Min(360f, (quads - 1) * 360f / segments) : 0f;
    }

    internal override void Draw(IScreenPainter painter, in Matrix4x4 toScreen, Rect bounds)
    {
        if (dirty) Rebuild();
        if (builtSweep <= 0f || builtOuter <= 0f) return;
        float scale = UiGeometry.ScaleX(toScreen);
        var middle = Vector2.Transform(builtCenter, toScreen);
        if (clip) painter.PushClip(bounds);
        painter.DrawRing(middle, builtInner * scale, builtOuter * scale, drawColor, 270f - builtSweep, 270f);
        if (clip) painter.PopClip();
    }
}
