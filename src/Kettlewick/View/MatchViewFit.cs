namespace Kettlewick.View;

/// <summary>
/// Widens the match camera on windows squarer than 16:9, portrait ones most, as far as fair play allows: no point
/// of the ground on screen may lie farther from the point the camera looks at (the player) than the farthest a
/// 16:9 window shows. At 16:9 and wider the camera keeps its field of view. The view volume
/// (<see cref="CamVisibleManager"/>) is fitted to the camera, so it follows.
/// </summary>
public class MatchViewFit : Behaviour
{
    public const float DesignAspect = 16f / 9f;
    const int SearchSteps = 24;
    const float WidestFieldOfView = 90f;

    public Camera? view;
    public float designFieldOfView;
    /// <summary>The ground's height, where the reach is measured.</summary>
    public float groundHeight;

    private float fittedAspect = -1f;

    protected override void Awake()
    {
        if (view == null) view = GetComponent<Camera>();
        if (view != null && designFieldOfView <= 0f) designFieldOfView = view.fieldOfView;
        Fit();
    }

    protected override void LateUpdate() => Fit();

    // The camera never turns, so the field depends only on the window's shape.
    private void Fit()
    {
        if (view == null) return;
        float aspect = view.aspect;
        if (!(aspect > 0f) || aspect == fittedAspect) return;
        fittedAspect = aspect;
        view.fieldOfView = FieldOfView(view.transform.rotation, view.transform.position.Y - groundHeight, designFieldOfView, aspect);
    }

    /// <summary>The vertical field of view (degrees) at <paramref name="aspect"/> for a camera turned by
    /// <paramref name="rotation"/> at <paramref name="height"/> over the ground: the widest whose screen corners reach
    /// no farther from the centre's ground point than those of a 16:9 view of <paramref name="designFov"/>.</summary>
    public static float FieldOfView(Quaternion rotation, float height, float designFov, float aspect)
    {
        if (aspect >= DesignAspect || !(aspect > 0f) || height <= 0f) return designFov;
        float allowed = Reach(rotation, height, designFov, DesignAspect);
        float low = designFov, high = WidestFieldOfView;
        for (int i = 0; i < SearchSteps; i++)
        {
            float middle = 0.5f * (low + high);
            if (Reach(rotation, height, middle, aspect) <= allowed) low = middle;
            else high = middle;
        }
        return low;
    }

    /// <summary>How far the screen's farthest corner meets the ground from where its centre does (infinite past the horizon).</summary>
    public static float Reach(Quaternion rotation, float height, float fieldOfView, float aspect)
    {
        float up = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad), across = up * aspect;
        if (Ground(rotation, height, Vector3.UnitZ) is not { } centre) return float.PositiveInfinity;
        float farthest = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = new Vector3((corner & 1) == 0 ? -across : across, (corner & 2) == 0 ? -up : up, 1f);
            if (Ground(rotation, height, ray) is not { } point) return float.PositiveInfinity;
            farthest = MathF.Max(farthest, Vector3.Distance(point, centre));
        }
        return farthest;
    }

    // Where a ray in the camera's own frame meets the ground, from a camera at the origin raised by height.
    static Vector3? Ground(Quaternion rotation, float height, Vector3 ray)
    {
        var direction = Vector3.Transform(ray, rotation);
        if (direction.Y >= -1e-5f) return null;
        return direction * (height / -direction.Y);
    }
}
