namespace Kettlewick.Menu;

/// <summary>A 3D menu button's look: lights up under the pointer and flashes bright and sinks a little while pressed.</summary>
public class MenuButtonLook : Behaviour
{
    public MeshRenderer? face;
    public Color color = Color.white;
    public Color hoverColor = Color.white;
    public Color pressedColor = Color.white;

    private bool pressed;
    private bool hovered;

    public void Press(bool down)
    {
        pressed = down;
        transform.localScale = down ? new Vector3(0.94f) : Vector3.One;
        Paint();
    }

    /// <summary>Set by the menu each frame for the button under the pointer.</summary>
    public void Hover(bool over)
    {
        if (hovered == over) return;
        hovered = over;
        Paint();
    }

    private void Paint()
    {
        if (face != null) face.material.color = pressed ? pressedColor : hovered ? hoverColor : color;
    }
}
