/*
 * Draws particles as quads spanned by the camera's right and up axes, so they face the view.
 * Systems that are dead or outside the frustum are skipped whole; the rest share one dot texture
 * and get a batch each.
 */
using Raylib_cs;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;
using Texture2D = Kettlewick.Engine.Rendering.Texture2D;

/// <summary>Draws live particles in view as camera-facing soft dots, additive ones with additive blending.</summary>
internal sealed class ParticlePass
{
    /// <summary>
    /// Smaller, more opaque circles over larger faint ones make the soft edge. White lets the
    /// vertex colour alone decide the tint.
    /// </summary>
    private readonly Texture2D _dot = new TextureCanvas(32, 32, "Particle").Clear()
        .Circle(16f, 16f, 15f, Color.white.WithAlpha(0.35f))
        .Circle(16f, 16f, 10f, Color.white.WithAlpha(0.6f))
        .Circle(16f, 16f, 6f, Color.white).texture;

    public void Draw(RenderWorld world, in GlView view, RaylibTextureCache textures)
    {
        var tex = textures.Get(_dot);
        foreach (var ps in world.activeParticleSystems)
        {
            if (!ps.isAlive || !view.frustum.Intersects(ps.bounds)) continue;
            // Blending is switched outside Begin and End, so it covers the system's whole batch
            // and is restored before the next.
            if (ps.additive) Raylib_cs.Raylib.BeginBlendMode(BlendMode.Additive);
            QuadBatch.Begin(tex.Id);
            foreach (ref readonly var p in ps.particles)
            {
                // Corners lie half a size along both axes: size 2 gives a quad 2 wide, reaching 1
                // either side of the particle.
                float half = ps.SizeAt(p) * 0.5f;
                var c = RaylibConvert.ToRl(ps.ColorAt(p.normalizedAge));
                var r = view.right * half;
                var u = view.up * half;
                QuadBatch.Vertex(p.position - r - u, c, 0f, 1f);
                QuadBatch.Vertex(p.position + r - u, c, 1f, 1f);
                QuadBatch.Vertex(p.position + r + u, c, 1f, 0f);
                QuadBatch.Vertex(p.position - r + u, c, 0f, 0f);
            }
            QuadBatch.End();
            if (ps.additive) Raylib_cs.Raylib.EndBlendMode();
        }
    }
}
