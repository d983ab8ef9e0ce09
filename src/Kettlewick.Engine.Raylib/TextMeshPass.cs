namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;
using Kettlewick.Engine.Mathematics;

/// <summary>
/// Draws 3D text over the scene at the projected position, sized by distance so it keeps its world height; a label
/// that hides behind scenery is left out while a roof or wall stands in front of it.
/// </summary>
internal sealed class TextMeshPass
{
    private const float MinPixels = 4f;

    public void Draw(RenderWorld world, in GlView view, RaylibScreenPainter painter)
    {
        var camera = view.camera;
        var screen = camera.screenSize;
        float pixelsPerUnitAtOne = screen.Y / (2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));
        foreach (var t in world.activeTexts)
        {
            t.MarkDrawn(false);
            if (string.IsNullOrEmpty(t.text)) continue;
            var p = camera.WorldToScreenPoint(t.transform.position);
            if (p.Z < camera.nearClipPlane || p.Z > camera.farClipPlane) continue;
            float size = t.characterSize * pixelsPerUnitAtOne / p.Z;
            if (size < MinPixels) continue;
            float margin = size * t.text.Length;
            if (p.X < -margin || p.X > screen.X + margin || p.Y < -size || p.Y > screen.Y + size) continue;
            if (t.hiddenBehindScenery && world.IsLabelHidden(view.position, t.transform.position)) continue;
            t.MarkDrawn(true);
            painter.DrawText(t.text, new Vector2(p.X, p.Y), size, t.color, t.anchor);
        }
    }
}
