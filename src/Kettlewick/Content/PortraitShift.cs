using Kettlewick.Engine.UI;

namespace Kettlewick.Content;

/// <summary>Moves a widget by <see cref="offset"/> units while the window is portrait, and back when it is not.</summary>
public sealed class PortraitShift : Behaviour
{
    public Vector2 offset;

    private Vector2 applied;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var wanted = Input.screenSize.Y > Input.screenSize.X ? offset : Vector2.Zero;
        if (wanted == applied || transform is not RectTransform rt) return;
        rt.anchoredPosition += wanted - applied;
        applied = wanted;
    }
}
