namespace Kettlewick.Engine;

/// <summary>A screen-space layer (UI, debug displays) registered with <c>RenderWorld</c>.</summary>
public interface IScreenOverlay
{
    void Draw(IScreenPainter painter);
}
