using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Kettlewick.Engine.Raylib;

/// <summary>Writes engine-space quads into Raylib's immediate-mode batch (one draw call per texture change).</summary>
internal static class QuadBatch
{
    /// <summary>Starts quads with a texture; 0 for none (Raylib's white one).</summary>
    public static void Begin(uint textureId)
    {
        Rlgl.SetTexture(textureId == 0 ? Rlgl.GetTextureIdDefault() : textureId);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Vertex(Vector3 enginePosition, RlColor color, float u = 0f, float v = 0f)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(enginePosition.X, enginePosition.Y, -enginePosition.Z);
    }

    /// <summary>Flushes the batch and switches face culling and depth writes for see-through quads.</summary>
    public static void BeginOverlayState()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
    }

    public static void EndOverlayState()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }
}
