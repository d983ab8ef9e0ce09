namespace Kettlewick.Menu;

/// <summary>
/// The room's own overlays (coin counter, experience bar, statistics card, support button, hint), put away while
/// a shop panel, which brings its own title and coin counter, is open. Screen widgets are switched off; the
/// pieces riding on the camera are only made unseen, so landing coins and crediting experience go on.
/// </summary>
public sealed class MenuOverlays
{
    readonly List<GameObject> widgets = new();
    readonly List<Renderer> riders = new();

    public bool shown { get; private set; } = true;

    public void AddWidget(GameObject widget) => widgets.Add(widget);

    public void AddRider(GameObject rider) => riders.AddRange(rider.GetComponentsInChildren<Renderer>(true));

    public void Show(bool value)
    {
        shown = value;
        foreach (var widget in widgets)
            if (widget != null) widget.SetActive(value);
        foreach (var renderer in riders)
            if (renderer != null) renderer.enabled = value;
    }
}
