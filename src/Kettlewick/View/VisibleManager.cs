namespace Kettlewick.View;

/// <summary>An older visibility hook kept for the scenes that still carry it: it removes itself at once.</summary>
public class VisibleManager : Behaviour
{
    public Behaviour? handler;

    protected override void Awake() => Destroy(this);

    protected override void OnDestroy() => handler = null;
}
