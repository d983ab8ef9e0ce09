namespace Kettlewick.Engine.Rendering;

/// <summary>A screen-space layer (UI, debug displays) registered with <c>RenderWorld</c>.</summary>
public interface IScreenOverlay
{
    /// <summary>Overlays with a higher order are drawn later, on top.</summary>
    int overlayOrder => 0;

    void Draw(IScreenPainter painter);
}
