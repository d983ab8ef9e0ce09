namespace Kettlewick.Engine.Rendering;

/// <summary>
/// A perspective view from the object's position along its forward. Screen points are pixels with the
/// origin at the top left and y down, like <see cref="Input.mousePosition"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    private float _near = 0.3f;
    private float _far = 1000f;
    private float _fov = 60f;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera; null when there is none.</summary>
    public static Camera? main => EngineInstance.CurrentOrNull is { } e ? RenderWorld.Of(e).mainCamera : null;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView
    {
        get => _fov;
        set => _fov = Math.Clamp(value, 1f, 179f);
    }

    public float nearClipPlane
    {
        get => _near;
        set => _near = MathF.Max(0.001f, value);
    }

    public float farClipPlane
    {
        get => _far;
        set => _far = MathF.Max(_near + 0.01f, value);
    }

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public Vector2 screenSize
    {
        get
        {
            var s = gameObject.engine?.Input.screenSize ?? new Vector2(1280f, 720f);
            return new Vector2(MathF.Max(1f, s.X), MathF.Max(1f, s.Y));
        }
    }

    public int pixelWidth => (int)screenSize.X;
    public int pixelHeight => (int)screenSize.Y;
    public float aspect => screenSize.X / screenSize.Y;

    public Matrix4x4 worldToCameraMatrix => Matrix4x4.CreateLookToLeftHanded(transform.position, transform.forward, transform.up);

    /// <summary>Left-handed perspective with clip depth 0..1 (System.Numerics convention).</summary>
    public Matrix4x4 projectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(_fov * Mathf.Deg2Rad, aspect, _near, _far);

    public Matrix4x4 viewProjectionMatrix => worldToCameraMatrix * projectionMatrix;

    public Frustum frustum => Frustum.FromViewProjection(viewProjectionMatrix);

    /// <summary>Pixel position of a world point; z is its distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjectionMatrix);
        var size = screenSize;
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f * size.X, (1f - clip.Y / w) * 0.5f * size.Y, clip.W);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var size = screenSize;
        float x = screen.X / size.X * 2f - 1f, y = 1f - screen.Y / size.Y * 2f;
        Matrix4x4.Invert(viewProjectionMatrix, out var inverse);
        var near = Unproject(new Vector4(x, y, 0f, 1f), inverse);
        var far = Unproject(new Vector4(x, y, 1f, 1f), inverse);
        return new Ray(near, far - near);
    }

    public Ray ScreenToWorldRay(Vector2 screen) => ScreenPointToRay(screen);

    /// <summary>
    /// Where the ray through a pixel meets the horizontal plane y = <paramref name="groundHeight"/>; for a ray
    /// that never comes down to it, the point of that plane below the camera.
    /// </summary>
    public Vector3 ScreenToWorldPointOnGround(Vector2 screen, float groundHeight = 0f)
    {
        var ray = ScreenPointToRay(screen);
        float dy = ray.direction.Y, height = ray.origin.Y - groundHeight;
        if (MathF.Abs(dy) < 1e-6f || height / -dy < 0f)
            return new Vector3(ray.origin.X, groundHeight, ray.origin.Z);
        return ray.GetPoint(height / -dy) with { Y = groundHeight };
    }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (isActiveAndEnabled) RenderWorld.Of(gameObject.engine!).Add(this);
    }

    internal override void OnComponentDisabled()
    {
        base.OnComponentDisabled();
        RenderWorld.Of(gameObject.engine!).Remove(this);
    }

    private static Vector3 Unproject(Vector4 ndc, in Matrix4x4 inverse)
    {
        var p = Vector4.Transform(ndc, inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
