using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>
/// Holds the 3D model of a shop entry where its icon slot is on screen: each frame the holder is placed in front
/// of the main camera behind the slot, turned to face it and scaled so that a model of <see cref="modelHeight"/>
/// fills the slot's height, or, with <see cref="fitModel"/>, so that the model's measured box fits inside the slot
/// and sits in its middle (for models whose pivot is not their middle, such as long guns held by the grip).
/// While the slot is not wholly in the scrolling list's view the model is hidden.
/// </summary>
public sealed class IconStage : Behaviour
{
    /// <summary>How far in front of the camera, along its view, the models stand: near enough that the room's floor
    /// and walls stay behind them even through the wide view of a portrait window.</summary>
    public const float Depth = 1f;

    public RectTransform? slot;
    public RectTransform? viewport;
    public float modelHeight = 1f;
    public bool fitModel;
    /// <summary>The share of the slot a fitted model fills, leaving a margin inside the frame.</summary>
    public const float FitShare = 0.86f;

    readonly List<Renderer> renderers = new();
    bool shown = true;
    bool measured;
    Vector3 boxCenter;
    Vector2 boxSize;

    /// <summary>Whether the model is shown (its slot wholly in the list's view).</summary>
    public bool modelShown => shown;

    /// <summary>Call after the model under this holder has changed.</summary>
    public void Refresh()
    {
        renderers.Clear();
        gameObject.GetComponentsInChildren(renderers, true);
        measured = false;
    }

    protected override void Start() => Refresh();

    protected override void LateUpdate()
    {
        var camera = Camera.main;
        if (camera == null || slot == null) return;
        var rect = slot.screenRect;
        bool visible = viewport == null || Inside(viewport.screenRect, rect);
        Show(visible);
        if (!visible) return;
        var ray = camera.ScreenPointToRay(rect.center);
        float pixelsPerUnit = camera.pixelHeight / (2f * Depth * MathF.Tan(camera.fieldOfView * MathF.PI / 360f));
        var eye = camera.transform;
        float along = MathF.Max(Vector3.Dot(ray.direction, eye.forward), 0.1f);
        transform.position = eye.position + ray.direction * (Depth / along);
        transform.rotation = eye.rotation;
        float size = rect.height / pixelsPerUnit / MathF.Max(modelHeight, 1e-3f);
        if (fitModel)
        {
            if (!measured) Measure();
            if (boxSize.X > 1e-4f && boxSize.Y > 1e-4f)
            {
                size = FitShare * MathF.Min(rect.width / boxSize.X, rect.height / boxSize.Y) / pixelsPerUnit;
                transform.position -= Vector3.Transform(boxCenter * size, eye.rotation);
            }
        }
        var parentScale = transform.parent != null ? transform.parent.lossyScale : Vector3.One;
        transform.localScale = new Vector3(size / parentScale.X, size / parentScale.Y, size / parentScale.Z);
    }

    protected override void OnDisable() => Show(false);

    // The model's box in the holder's own units (right, up, depth), from its meshes' own boxes.
    void Measure()
    {
        measured = true;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            if (renderer == null || renderer.GetComponent<MeshFilter>()?.sharedMesh is not { } mesh) continue;
            var box = mesh.bounds;
            var toWorld = renderer.transform.localToWorldMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = transform.InverseTransformPoint(Vector3.Transform(Corner(box, corner), toWorld));
                min = Vector3.Min(min, local);
                max = Vector3.Max(max, local);
            }
        }
        if (min.X > max.X) return;
        boxCenter = (min + max) * 0.5f;
        boxSize = new Vector2(max.X - min.X, max.Y - min.Y);
    }

    /// <summary>One of the eight corners of a box, numbered 0 to 7.</summary>
    public static Vector3 Corner(Bounds box, int corner) =>
        new((corner & 1) == 0 ? box.min.X : box.max.X, (corner & 2) == 0 ? box.min.Y : box.max.Y, (corner & 4) == 0 ? box.min.Z : box.max.Z);

    void Show(bool value)
    {
        if (shown == value) return;
        shown = value;
        foreach (var renderer in renderers)
            if (renderer != null) renderer.enabled = value;
    }

    /// <summary>A model shows only while its whole slot is in the list's view, so none hangs out of the list.</summary>
    static bool Inside(Rect view, Rect slot) =>
        slot.y >= view.y - 2f && slot.y + slot.height <= view.y + view.height + 2f;
}
