namespace Kettlewick.Engine.UI;

/// <summary>A widget that calls <see cref="onClick"/> when a press that began on it is released on it.</summary>
public sealed class Button : Selectable
{
    public UiEvent onClick { get; } = new();

    internal override void PointerUp(bool over)
    {
        if (over) onClick.Invoke();
    }
}
