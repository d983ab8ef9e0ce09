using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Core;
using Kettlewick.Engine.Rendering;
using Kettlewick.Engine.Diagnostics;

/// <summary>
/// Draws one engine's <see cref="RenderWorld"/> each frame: clear, opaque scenery (grouped and instanced; then handed
/// to the driver at once, so it is shaded while the rest is given), what lies on the ground, the actors, particles,
/// sprites, lines, transparent meshes, the overlay, then 3D text and the screen overlays; a covered scene
/// (<see cref="RenderWorld.sceneCovered"/>) is drawn into one pixel. Needs an open window.
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    private static readonly Vector2 NoFog = new(1e9f, 2e9f);
    private readonly MeshDrawer _drawer = new();
    private readonly RaylibTextureCache _textures = new();
    private readonly RaylibFont _font = new();
    private readonly MeshPass _meshes = new();
    private readonly SpritePass _sprites = new();
    private readonly LinePass _lines = new();
    private readonly ParticlePass _particles = new();
    private readonly TextMeshPass _texts = new();
    private readonly RaylibScreenPainter _painter;

    public RaylibRenderer()
    {
        _painter = new RaylibScreenPainter(_font, _textures);
        if (!_drawer.valid) throw new InvalidOperationException("The lit shader did not compile.");
    }

    /// <summary>The screen painter, for drawing after the scene (debug overlays).</summary>
    public IScreenPainter painter => _painter;

    /// <summary>The TrueType font file in use; null with the built-in font.</summary>
    public string? fontPath => _font.path;

    internal bool HasGlyph(int codepoint) => _font.HasGlyph(codepoint);

    /// <summary>Mesh draw calls of the last frame.</summary>
    public int drawCalls => _drawer.drawCalls;

    /// <summary>Mesh triangles handed to the driver in the last frame (a large mesh's blocks out of view not counted).</summary>
    public int trianglesDrawn => _drawer.trianglesDrawn;

    /// <summary>Mesh renderers that passed culling in the last frame.</summary>
    public int visibleMeshes => _meshes.visibleCount;

    internal RaylibMeshCache meshes => _drawer.meshes;

    /// <summary>Groups of at least this many renderers sharing mesh and material are drawn in one instanced call.</summary>
    public int instanceThreshold
    {
        get => _meshes.instanceThreshold;
        set => _meshes.instanceThreshold = Math.Max(2, value);
    }

    /// <summary>Draws the frame; call between BeginDrawing and EndDrawing.</summary>
    public void Render(EngineInstance engine)
    {
        // What drew through the painter after the last frame's overlays (the timing panel) may have left its state.
        _painter.Reset();
        var world = engine.GetSystem<RenderWorld>();
        var camera = world?.mainCamera;
        if (world == null || camera == null)
        {
            ClearBackground(Raylib_cs.Color.Black);
            if (world != null) DrawOverlays(world, engine);
            _textures.EndFrame();
            return;
        }
        var view = new GlView(camera);
        ClearBackground(RaylibConvert.ToRl(camera.backgroundColor with { a = 1f }));
        if (world.sceneCovered) BeginScissorMode(0, 0, 1, 1);
        _drawer.BeginFrame(Lighting(world, view));
        _meshes.Collect(world, view);

        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        BeginMode3D(view.raylib);
        _meshes.DrawOpaque(_drawer, _textures, DrawLayer.Scene);
        StartShading();
        DrawGround(world, view);
        _meshes.DrawOpaque(_drawer, _textures, DrawLayer.Actors);
        QuadBatch.BeginOverlayState();
        _particles.Draw(world, view, _textures);
        _sprites.Draw(world, view, _textures, DrawLayer.Scene);
        _lines.Draw(world, view);
        QuadBatch.EndOverlayState();
        _meshes.DrawTransparent(_drawer, _textures);
        _meshes.DrawOverlay(_drawer, _textures);
        EndMode3D();

        _texts.Draw(world, view, _painter);
        _painter.Reset();
        BeginMode3D(view.raylib);
        _meshes.DrawOpaque(_drawer, _textures, DrawLayer.Hud);
        EndMode3D();
        if (world.sceneCovered) EndScissorMode();
        DrawOverlays(world, engine);
        _meshes.EndFrame();
        _drawer.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _drawer.Dispose();
        _painter.Dispose();
        _textures.Dispose();
        _font.Dispose();
    }

    private void DrawOverlays(RenderWorld world, EngineInstance engine)
    {
        var overlays = world.overlays;
        for (int i = 0; i < overlays.Count; i++)
        {
            try
            {
                overlays[i].Draw(_painter);
            }
            catch (Exception e)
            {
                engine.Log.Write(LogLevel.Error, $"{e.GetType().Name} in screen overlay {overlays[i].GetType().Name}: {e.Message}");
            }
        }
        _painter.Reset();
    }

    // The software rasteriser shades only what it has been handed: handing it the scenery, most of the frame's
    // pixels, lets its threads shade while this thread goes on with the rest of the frame.
    private static void StartShading()
    {
        Rlgl.DrawRenderBatchActive();
        GlCommands.Flush();
    }

    // What lies on the ground writes no depth, so the actors drawn next cover it wherever they stand over it.
    private void DrawGround(RenderWorld world, in GlView view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        _meshes.DrawOpaque(_drawer, _textures, DrawLayer.Ground);
        QuadBatch.BeginOverlayState();
        _sprites.Draw(world, view, _textures, DrawLayer.Ground);
        QuadBatch.EndOverlayState();
    }

    private static SceneLighting Lighting(RenderWorld world, in GlView view)
    {
        var sun = world.sun;
        return new SceneLighting
        {
            lightDirection = RaylibConvert.ToGl(sun != null ? Vector3.Normalize(sun.direction) : -Vector3.UnitY),
            lightColor = sun != null ? RaylibConvert.Rgb(sun.color) * sun.intensity : Vector3.Zero,
            ambient = RaylibConvert.Rgb(world.ambientLight),
            fogColor = RaylibConvert.Rgb(world.fogColor),
            fogRange = world.fog ? new Vector2(world.fogStartDistance, MathF.Max(world.fogStartDistance + 0.01f, world.fogEndDistance)) : NoFog,
            viewPosition = RaylibConvert.ToGl(view.position),
        };
    }
}
