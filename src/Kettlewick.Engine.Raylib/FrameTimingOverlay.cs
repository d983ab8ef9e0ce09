using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Diagnostics;
using Kettlewick.Engine.Rendering;

/// <summary>The F3 overlay: frames per second, frame time, draw counts and the profiler's per-phase milliseconds.</summary>
internal sealed class FrameTimingOverlay
{
    private const float TextSize = 16f;
    private const float LineHeight = 19f;
    private readonly TextLine _line = new();

    public bool visible { get; set; }

    public void Draw(IScreenPainter painter, FrameProfiler profiler, RaylibRenderer renderer)
    {
        if (!visible) return;
        var origin = new Vector2(8f, 8f);
        painter.DrawRect(new Rect(origin.X - 4f, origin.Y - 4f, 300f, LineHeight * (FrameProfiler.Phases.Length + 3) + 8f), new Color(0f, 0f, 0f, 0.6f));
        float y = origin.Y;
        _line.Clear().Append("FPS ").Append(GetFPS()).PadTo(10).Append("frame ").Append(profiler.AverageFrameMs, "F2").Append(" ms");
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("draw calls ").Append(renderer.drawCalls).PadTo(16).Append("meshes ").Append(renderer.visibleMeshes);
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("phase").PadTo(14).Append("last ms").PadTo(24).Append("avg ms");
        Line(painter, origin.X, ref y, Color.gray);
        foreach (var phase in FrameProfiler.Phases)
        {
            _line.Clear().Append(FrameProfiler.NameOf(phase)).PadTo(14)
                .Append(profiler.LastMs(phase), "F2").PadTo(24).Append(profiler.AverageMs(phase), "F2");
            Line(painter, origin.X, ref y, Color.white);
        }
    }

    private void Line(IScreenPainter painter, float x, ref float y, Color color)
    {
        painter.DrawText(_line.text, new Vector2(x, y), TextSize, color);
        y += LineHeight;
    }
}
