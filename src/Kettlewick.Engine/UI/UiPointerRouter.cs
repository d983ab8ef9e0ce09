namespace Kettlewick.Engine.UI;

/// <summary>
/// Follows the pointer (the first mouse button, or a touch reported as it): hover and press states, a
/// click when a press ends on the widget it began on, capture by sticks, and list scrolling by wheel and
/// by drag (a press on a row's widget turns into a list drag once it moves past a few pixels).
/// </summary>
internal sealed class UiPointerRouter
{
    private const float DragThreshold = 10f;

    private Selectable? hovered;
    private Selectable? pressed;
    private ScrollList? pressedList;
    private Canvas? pressCanvas;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private bool down;
    private bool dragging;

    /// <summary>True while a press that began on the UI is held, and in the frame it is released.</summary>
    public bool uiPress { get; private set; }

    /// <summary>Routes this frame's pointer; <paramref name="widget"/>, <paramref name="list"/> and <paramref name="canvas"/> describe the UI under it (null when none).</summary>
    public void Update(InputState input, UiSystem ui, Selectable? widget, ScrollList? list, Canvas? canvas)
    {
        var position = input.mousePosition;
        if (!down) uiPress = false;
        if (widget is not null && !widget.acceptsPointer) widget = null;
        if (pressed is not null && !pressed.acceptsPointer) Drop(pressed);
        if (pressedList is not null && !pressedList.isActiveAndEnabled) pressedList = null;

        if (input.GetMouseButtonDown(0)) Press(ui, widget, list, canvas, position);
        else if (down && input.GetMouseButton(0)) Hold(position);
        else if (down) Release(widget);

        if (list is not null && input.mouseScrollDelta.Y != 0f) list.ScrollBy(-input.mouseScrollDelta.Y * list.scrollSensitivity);
        ShowStates(widget is not null && widget.acceptsPointer ? widget : null);
    }

    /// <summary>Lets go of a widget that is disabled or no longer takes the pointer.</summary>
    public void Forget(Selectable widget)
    {
        if (ReferenceEquals(hovered, widget)) hovered = null;
        if (ReferenceEquals(pressed, widget)) pressed = null;
    }

    private void Press(UiSystem ui, Selectable? widget, ScrollList? list, Canvas? canvas, Vector2 position)
    {
        down = true;
        dragging = false;
        uiPress = canvas is not null;
        pressPosition = lastPosition = position;
        pressed = widget;
        pressedList = list;
        pressCanvas = canvas;
        ui.Focus(widget as InputField);
        if (widget is not null && canvas is not null) widget.PointerDown(position, canvas);
    }

    private void Hold(Vector2 position)
    {
        if (pressCanvas is null) return;
        if (pressed is not null && (pressed.capturesPointer || pressedList is null)) pressed.PointerDrag(position, pressCanvas);
        else if (pressedList is not null)
        {
            if (!dragging && Vector2.Distance(position, pressPosition) > DragThreshold)
            {
                dragging = true;
                if (pressed is not null) Drop(pressed);
            }
            if (dragging) pressedList.ScrollByPixels(lastPosition.Y - position.Y);
        }
        lastPosition = position;
    }

    private void Release(Selectable? under)
    {
        down = false;
        dragging = false;
        pressedList = null;
        pressCanvas = null;
        var widget = pressed;
        pressed = null;
        if (widget is null) return;
        widget.SetPointerState(false, false);
        widget.PointerUp(ReferenceEquals(widget, under));
    }

    /// <summary>Ends a press without a click.</summary>
    private void Drop(Selectable widget)
    {
        pressed = null;
        widget.SetPointerState(false, false);
        widget.PointerUp(false);
    }

    private void ShowStates(Selectable? under)
    {
        var hover = down ? (ReferenceEquals(under, pressed) ? under : null) : under;
        if (!ReferenceEquals(hover, hovered))
        {
            if (hovered is not null && !ReferenceEquals(hovered, pressed)) hovered.SetPointerState(false, false);
            hovered = hover;
        }
        hovered?.SetPointerState(true, ReferenceEquals(hovered, pressed));
        if (pressed is not null && !ReferenceEquals(pressed, hovered)) pressed.SetPointerState(false, true);
    }
}
