namespace Kettlewick.Menu;

/// <summary>
/// Keeps the menu room's width in view on any window: at 16:9 and wider the camera keeps its field of view; on
/// squarer and portrait windows it widens the vertical field so the room's horizontal view (and its buttons) stays.
/// </summary>
public class MenuCameraFit : Behaviour
{
    public const float DesignAspect = 16f / 9f;

    public Camera? view;
    public float designFieldOfView = 50f;

    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        if (view == null) return;
        view.fieldOfView = FieldOfView(designFieldOfView, view.aspect);
    }

    /// <summary>The vertical field of view (degrees) that shows as much width at <paramref name="aspect"/> as <paramref name="designFov"/> shows at 16:9.</summary>
    public static float FieldOfView(float designFov, float aspect)
    {
        if (aspect >= DesignAspect) return designFov;
        float halfTan = MathF.Tan(designFov * 0.5f * Mathf.Deg2Rad) * DesignAspect / aspect;
        return 2f * MathF.Atan(halfTan) * Mathf.Rad2Deg;
    }
}
