/*
 * Turns each line segment into one quad widened across the view direction, with width and colour
 * interpolated along the line. Vertices go through QuadBatch untextured, one Begin and End per
 * line.
 */
namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>Draws line renderers in view as ribbons turned towards the camera.</summary>
internal sealed class LinePass
{
    public void Draw(RenderWorld world, in GlView view)
    {
        foreach (var line in world.activeLines)
        {
            line.MarkDrawn(false);
            int n = line.positionCount;
            // Four points give three segments, or four when looped, the last joining point 3 to
            // point 0. Two points never loop, which would draw the same segment twice.
            int segments = line.loop && n > 2 ? n : n - 1;
            if (segments < 1 || !view.frustum.Intersects(line.bounds)) continue;
            line.MarkDrawn(true);
            QuadBatch.Begin(0);
            for (int k = 0; k < segments; k++)
            {
                var a = line.GetWorldPosition(k);
                var b = line.GetWorldPosition((k + 1) % n);
                float t0 = (float)k / segments, t1 = (float)(k + 1) / segments;
                var side = Vector3.Cross(b - a, a - view.position);
                // A segment of no length, or one pointing straight at the eye, has no sideways
                // direction; normalizing it would give NaN.
                if (side.LengthSquared() < 1e-12f) continue;
                side = Vector3.Normalize(side) * 0.5f * line.widthMultiplier;
                var s0 = side * float.Lerp(line.startWidth, line.endWidth, t0);
                var s1 = side * float.Lerp(line.startWidth, line.endWidth, t1);
                var c0 = RaylibConvert.ToRl(Color.Lerp(line.startColor, line.endColor, t0));
                var c1 = RaylibConvert.ToRl(Color.Lerp(line.startColor, line.endColor, t1));
                QuadBatch.Vertex(a - s0, c0);
                QuadBatch.Vertex(b - s1, c1);
                QuadBatch.Vertex(b + s1, c1);
                QuadBatch.Vertex(a + s0, c0);
            }
            QuadBatch.End();
        }
    }
}
