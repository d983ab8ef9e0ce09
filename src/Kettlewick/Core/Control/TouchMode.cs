namespace Kettlewick.Core.Control;

/// <summary>
/// Whether the player plays by touch (the on-screen sticks show) or by mouse, keys and gamepad. A touch switches
/// it on; a mouse press or move or a key press switches it off again, unless it is <see cref="locked"/> on
/// (<c>play --touch</c>). Per engine.
/// </summary>
public sealed class TouchMode
{
    private static readonly EngineLocal<TouchMode> current = new(static () => new TouchMode());

    private Vector2 lastMouse = new(float.NaN);

    public static TouchMode Current => current.Required;

    public bool active { get; private set; }

    /// <summary>Touch mode for good, whatever input comes.</summary>
    public bool locked { get; private set; }

    public void Lock()
    {
        locked = true;
        active = true;
    }

    /// <summary>Reads this frame's input once; answers whether touch mode is on.</summary>
    public bool Update()
    {
        Vector2 mouse = Input.mousePosition;
        bool mouseMoved = !float.IsNaN(lastMouse.X) && mouse != lastMouse;
        lastMouse = mouse;
        if (locked) return active;
        if (Input.touchCount > 0) active = true;
        else if (mouseMoved || Input.anyKeyDown) active = false;
        return active;
    }
}
