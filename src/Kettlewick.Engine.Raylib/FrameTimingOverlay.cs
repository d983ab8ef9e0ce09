/*
 * Draws a panel of timing text over the game while it is visible. Draw lays down the background,
 * then fills one shared text line again and again, and Line paints it and moves down a row. The
 * figures are read from the frame times, the renderer, the profiler and the runtime as they stand;
 * nothing is measured here.
 */
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Diagnostics;
using Kettlewick.Engine.Rendering;

/// <summary>
/// The F3 overlay at the right edge, below the HUD's top row (clear of the minimap at the top left): frames per
/// second, the recent median, 99th percentile and longest frame, engine tick and drawing, collections so far,
/// draw counts and the profiler's per-phase milliseconds.
/// </summary>
internal sealed class FrameTimingOverlay
{
    private const float TextSize = 16f;
    private const float LineHeight = 19f;
    private const float Width = 300f;
    private const float Top = 84f;
    /// <summary>
    /// Counts the rows above the phases, including the phase header. Adding or removing such a row
    /// means changing this too, or the background no longer fits the text.
    /// </summary>
    private const int FixedLines = 6;
    private readonly TextLine _line = new();

    public bool visible { get; set; }

    public void Draw(IScreenPainter painter, FrameProfiler profiler, RaylibRenderer renderer, FrameTimes times)
    {
        if (!visible) return;
        // On a screen 1280 wide the text starts at 976 and the background spans 972 to 1272.
        var origin = new Vector2(painter.screenSize.X - Width - 4f, Top);
        painter.DrawRect(new Rect(origin.X - 4f, origin.Y - 4f, Width, LineHeight * (FrameProfiler.Phases.Length + FixedLines) + 8f), new Color(0f, 0f, 0f, 0.6f));
        float y = origin.Y;
        var recent = times.recent;
        _line.Clear().Append("FPS ").Append(GetFPS()).PadTo(10).Append("frame ").Append(times.lastFrameMs, "F2").Append(" ms");
        Line(painter, origin.X, ref y, Color.white);
        // These three change once every 30 frames, when FrameTimes refreshes its recent figures,
        // while the frame time above is that of the last frame added.
        _line.Clear().Append("med ").Append(recent.medianMs, "F1").Append("  p99 ").Append(recent.p99Ms, "F1").Append("  max ").Append(recent.longestMs, "F1");
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("logic ").Append(times.lastLogicMs, "F2").PadTo(16).Append("draw ").Append(times.lastDrawMs, "F2");
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("GCs gen0 ").Append(GC.CollectionCount(0)).Append("  gen1 ").Append(GC.CollectionCount(1)).Append("  gen2 ").Append(GC.CollectionCount(2));
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("draw calls ").Append(renderer.drawCalls).PadTo(16).Append("meshes ").Append(renderer.visibleMeshes);
        Line(painter, origin.X, ref y, Color.white);
        _line.Clear().Append("phase").PadTo(14).Append("last ms").PadTo(24).Append("avg ms");
        Line(painter, origin.X, ref y, Color.gray);
        foreach (var phase in FrameProfiler.Phases)
        {
            // The pads of 14 and 24 repeat those of the header row, which keeps the columns
            // aligned.
            _line.Clear().Append(FrameProfiler.NameOf(phase)).PadTo(14)
                .Append(profiler.LastMs(phase), "F2").PadTo(24).Append(profiler.AverageMs(phase), "F2");
            Line(painter, origin.X, ref y, Color.white);
        }
    }

    /// <summary>
    /// Must be called before the next Clear, since the shared line holds one row at a time.
    /// </summary>
    private void Line(IScreenPainter painter, float x, ref float y, Color color)
    {
        painter.DrawText(_line.text, new Vector2(x, y), TextSize, color);
        y += LineHeight;
    }
}
