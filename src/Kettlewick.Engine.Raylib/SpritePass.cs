/*
 * Builds a world-space quad for each visible sprite of the requested layer and sends it through
 * QuadBatch. The renderer calls Draw once for the ground and once for the rest, setting blend and
 * depth state around it.
 */
using Raylib_cs;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>Draws sprite renderers in view: billboards facing the camera, flat ones lying on the ground.</summary>
internal sealed class SpritePass
{
    /// <summary>Draws the sprites of the ground layer, or (for any other layer) all the others.</summary>
    public void Draw(RenderWorld world, in GlView view, RaylibTextureCache textures, DrawLayer layer)
    {
        bool ground = layer == DrawLayer.Ground;
        foreach (var s in world.activeSprites)
        {
            if ((s.drawLayer == DrawLayer.Ground) != ground) continue;
            // Clearing the mark after the layer test keeps one pass from wiping what the other
            // recorded.
            s.MarkDrawn(false);
            if (s.sprite is not { } sprite || !view.frustum.Intersects(s.bounds)) continue;
            s.MarkDrawn(true);
            var tex = textures.Get(sprite.texture);
            var size = s.worldSize;
            var tint = RaylibConvert.ToRl(s.color);
            var r = sprite.rect;
            // A rect from x 32 to 64 in a 128-wide texture gives u 0.25 to 0.5.
            float u0 = r.x / tex.Width, u1 = r.xMax / tex.Width, v0 = r.y / tex.Height, v1 = r.yMax / tex.Height;
            if (s.flipX) (u0, u1) = (u1, u0);
            if (s.flipY) (v0, v1) = (v1, v0);
            Vector3 right, up;
            if (s.billboard)
            {
                right = view.right;
                up = view.up;
            }
            else
            {
                var f = s.transform.forward with { Y = 0f };
                // A sprite facing straight up or down has no heading on the ground, and
                // normalising zero would give NaN, so world Z stands in.
                up = f.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(f);
                right = Vector3.Cross(Vector3.UnitY, up);
            }
            var pivot = sprite.pivot;
            // The pivot is a fraction from the bottom left: (0.5, 0) stands the sprite on its
            // position.
            var bottomLeft = s.transform.position - right * (size.X * pivot.X) - up * (size.Y * pivot.Y);
            var w = right * size.X;
            var h = up * size.Y;
            QuadBatch.Begin(tex.Id);
            QuadBatch.Vertex(bottomLeft, tint, u0, v1);
            QuadBatch.Vertex(bottomLeft + w, tint, u1, v1);
            QuadBatch.Vertex(bottomLeft + w + h, tint, u1, v0);
            QuadBatch.Vertex(bottomLeft + h, tint, u0, v0);
            QuadBatch.End();
        }
    }
}
