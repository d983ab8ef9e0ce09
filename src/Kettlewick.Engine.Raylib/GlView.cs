/*
 * Captures a camera's position, axes, frustum and reach once, so draw code shares one set of
 * values. These stay in engine space; only the Raylib camera goes through ToGl.
 */
using Raylib_cs;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>The frame's camera in both spaces: the engine camera and Raylib's mirrored copy of it.</summary>
internal readonly struct GlView
{
    public GlView(Camera camera)
    {
        this.camera = camera;
        var t = camera.transform;
        position = t.position;
        right = t.right;
        up = t.up;
        frustum = camera.frustum;
        reach = new ViewReach(camera);
        // Raylib wants a target point rather than a direction, so forward is added to the position
        // before conversion.
        raylib = new Camera3D(
            RaylibConvert.ToGl(position),
            RaylibConvert.ToGl(position + t.forward),
            RaylibConvert.ToGl(up),
            camera.fieldOfView,
            CameraProjection.Perspective);
    }

    public Camera camera { get; }
    public Vector3 position { get; }
    public Vector3 right { get; }
    public Vector3 up { get; }
    public Frustum frustum { get; }
    public ViewReach reach { get; }
    public Camera3D raylib { get; }
}
