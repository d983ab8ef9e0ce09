using Kettlewick.Engine.UI;
using Kettlewick.Loot;

namespace Kettlewick.HeadsUp;

/// <summary>
/// Holds a HUD 3D model in front of the main camera so that it appears inside a UI rectangle: every late frame
/// tick the spot (a child of the camera) moves to the rectangle's centre at <see cref="Distance"/> and scales so
/// that the model below fills <see cref="fill"/> of the rectangle's width or height, whichever is reached first.
/// The model's extent is measured again (and the model put on <see cref="Layer"/>) only when the model below changes.
/// Where no frame is drawn (<see cref="RenderWorld.drawsFrames"/> off) the spot stays where it is.
/// </summary>
public class HudModelSpot : Behaviour
{
    public const float Distance = 2f;

    /// <summary>The layer of the spot and its models (the UI layer), so passes over the world can leave them out.</summary>
    public const int Layer = 5;

    public RectTransform? target;
    public float fill = 0.85f;

    private Transform? measured;
    private Bounds box = new(Vector3.Zero, Vector3.One);

    protected override void LateUpdate()
    {
        if (!RenderWorld.Current.drawsFrames) return;
        var camera = Camera.main;
        if (target == null || camera == null) return;
        if (transform.parent != camera.transform) transform.SetParent(camera.transform, false);
        Measure();
        var screen = camera.screenSize;
        var rect = target.screenRect;
        float perPixel = 2f * Distance * MathF.Tan(camera.fieldOfView * (MathF.PI / 360f)) / MathF.Max(1f, screen.Y);
        var size = OnScreen(box.size, transform.localRotation);
        float scale = fill * perPixel * MathF.Min(rect.width / MathF.Max(size.X, 1e-4f), rect.height / MathF.Max(size.Y, 1e-4f));
        var middle = rect.center - screen * 0.5f;
        var offset = Vector3.Transform(box.center * scale, transform.localRotation);
        transform.localPosition = new Vector3(middle.X * perPixel, -middle.Y * perPixel, Distance) - offset;
        transform.localScale = new Vector3(scale);
    }

    /// <summary>The width and height across the camera of a box of <paramref name="size"/> turned by <paramref name="turn"/>.</summary>
    private static Vector2 OnScreen(Vector3 size, Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        return new Vector2(
            MathF.Abs(m.M11) * size.X + MathF.Abs(m.M21) * size.Y + MathF.Abs(m.M31) * size.Z,
            MathF.Abs(m.M12) * size.X + MathF.Abs(m.M22) * size.Y + MathF.Abs(m.M32) * size.Z);
    }

    private void Measure()
    {
        var model = transform.childCount > 0 && transform.GetChild(0).childCount > 0 ? transform.GetChild(0).GetChild(0) : null;
        if (model == measured) return;
        measured = model;
        if (model == null) return;
        box = WeaponIconFit.MeshBox(gameObject);
        foreach (var part in GetComponentsInChildren<Transform>(true)) part.gameObject.layer = Layer;
    }
}
