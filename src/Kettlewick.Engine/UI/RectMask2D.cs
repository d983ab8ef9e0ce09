namespace Kettlewick.Engine.UI;

/// <summary>Clips everything below its object to the object's own rectangle (intersected with any enclosing clip).</summary>
public sealed class RectMask2D : UiTreeBehaviour
{
}
