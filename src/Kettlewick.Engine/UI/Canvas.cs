namespace Kettlewick.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree, drawn over the 3D scene. Layouts are made for
/// <see cref="referenceResolution"/> (1280 x 720) and scaled by <see cref="scaleFactor"/> = the smaller of
/// screen width / reference width and screen height / reference height, so the whole reference area
/// always fits and a screen of another shape gains room along its longer side. A canvas with a
/// <see cref="portraitWidth"/> scales a portrait screen by its short side instead (720 pixels across show it
/// at 1x), or by less where the screen would not show <see cref="portraitWidth"/> units across at that scale.
/// The canvas drives its own rectangle to the screen's size in UI units. Canvases draw by <see cref="sortingOrder"/>
/// (higher on top); a canvas below another canvas is part of that one.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int order;
    private Vector2 reference = new(1280f, 720f);
    private float portrait;

    public int sortingOrder
    {
        get => order;
        set
        {
            if (order == value) return;
            order = value;
            gameObject.engine?.GetSystem<UiSystem>()?.MarkDirty();
        }
    }

    public Vector2 referenceResolution
    {
        get => reference;
        set => reference = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The UI units a portrait screen must show across when scaled by its short side; 0 scales portrait
    /// screens as landscape ones (the reference area fits).</summary>
    public float portraitWidth
    {
        get => portrait;
        set => portrait = MathF.Max(0f, value);
    }

    /// <summary>Screen pixels per UI unit, as of the last layout.</summary>
    public float scaleFactor { get; private set; } = 1f;

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>From the canvas root's world space to screen pixels.</summary>
    internal Matrix4x4 screenMatrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Sizes the canvas to the screen and refreshes the mapping to pixels.</summary>
    internal void UpdateLayout(Vector2 screenSize)
    {
        if (rectTransform is not { } root || screenSize.X <= 0f || screenSize.Y <= 0f) return;
        float scale = ScaleFor(screenSize);
        scaleFactor = scale;
        root.sizeDelta = screenSize / scale;
        if (!Matrix4x4.Invert(root.localToWorldMatrix, out var fromWorld)) fromWorld = Matrix4x4.Identity;
        var r = root.rect;
        screenMatrix = fromWorld * Matrix4x4.CreateScale(scale, -scale, 1f) * Matrix4x4.CreateTranslation(-r.xMin * scale, r.yMax * scale, 0f);
    }

    /// <summary>Screen pixels per UI unit on a screen of <paramref name="screenSize"/> pixels.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        if (portrait <= 0f || screenSize.Y <= screenSize.X) return MathF.Min(screenSize.X / reference.X, screenSize.Y / reference.Y);
        return screenSize.X / MathF.Max(portrait, reference.Y);
    }

    /// <summary>The outermost live canvas at or above <paramref name="t"/>.</summary>
    internal static Canvas? RootOf(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p is not null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true } c) found = c;
        return found;
    }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (!live) return;
        if (rectTransform is null)
        {
            Debug.LogError($"Canvas on '{name}' needs a UI object (made with UiFactory)");
            return;
        }
        UiSystem.Of(gameObject.engine!).AddCanvas(this);
        UpdateLayout(gameObject.engine!.Input.screenSize);
    }

    internal override void OnComponentDisabled()
    {
        gameObject.engine?.GetSystem<UiSystem>()?.RemoveCanvas(this);
        base.OnComponentDisabled();
    }
}
