namespace Kettlewick;

/// <summary>
/// Holds the 3D model of a shop entry where its icon slot is on screen: each frame the holder is placed in front
/// of the main camera behind the slot, turned to face it and scaled so that a model of <see cref="modelHeight"/>
/// fills the slot's height. While the slot is not wholly in the scrolling list's view the model is hidden.
/// </summary>
public sealed class IconStage : Behaviour
{
    /// <summary>How far in front of the camera, along its view, the models stand.</summary>
    public const float Depth = 4f;

    public RectTransform? slot;
    public RectTransform? viewport;
    public float modelHeight = 1f;

    readonly List<Renderer> renderers = new();
    bool shown = true;

    /// <summary>Whether the model is shown (its slot wholly in the list's view).</summary>
    public bool modelShown => shown;

    /// <summary>Call after the model under this holder has changed.</summary>
    public void Refresh()
    {
        renderers.Clear();
        gameObject.GetComponentsInChildren(renderers, true);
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
        var parentScale = transform.parent != null ? transform.parent.lossyScale : Vector3.One;
        transform.localScale = new Vector3(size / parentScale.X, size / parentScale.Y, size / parentScale.Z);
    }

    protected override void OnDisable() => Show(false);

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
