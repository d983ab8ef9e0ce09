namespace Kettlewick;

/// <summary>
/// The readings of the two sticks on a desktop: an on-screen stick while it is dragged, else a gamepad's
/// stick, and for the attack stick, while the left mouse button is held, full deflection towards the
/// cursor's point on the ground.
/// </summary>
public static class ControlSticks
{
    public const float DeadZone = 0.15f;

    /// <summary>The stick's reading: the drag while it is held, else the desktop reading, which the stick then shows.</summary>
    public static Vector2 Read(Joystick? stick, Vector2 desktop)
    {
        if (stick == null) return desktop;
        stick.SetExternalInput(desktop);
        return stick.Direction;
    }

    public static Vector2 Move() => Gamepad(GamepadAxis.LeftX, GamepadAxis.LeftY);

    /// <summary>The attack reading for a character at <paramref name="position"/> seen along the ground axes given.</summary>
    public static Vector2 Attack(Vector3 position, Vector3 forward, Vector3 right)
    {
        Vector2 pad = Gamepad(GamepadAxis.RightX, GamepadAxis.RightY);
        if (pad != Vector2.Zero) return pad;
        return Mouse(position, forward, right);
    }

    private static Vector2 Gamepad(GamepadAxis x, GamepadAxis y)
    {
        if (!Input.gamepadConnected) return Vector2.Zero;
        // Gamepad y axes point down; stick readings point up.
        var reading = new Vector2(Input.GetGamepadAxis(x), -Input.GetGamepadAxis(y));
        return reading.LengthSquared() > DeadZone * DeadZone ? reading : Vector2.Zero;
    }

    private static Vector2 Mouse(Vector3 position, Vector3 forward, Vector3 right)
    {
        if (!Input.GetMouseButton(0) || Input.pointerOverUI) return Vector2.Zero;
        var camera = Camera.main;
        if (camera == null) return Vector2.Zero;
        Vector3 to = camera.ScreenToWorldPointOnGround(Input.mousePosition, position.Y) - position;
        to.Y = 0f;
        float length = to.Length();
        if (length <= 1e-5f) return Vector2.Zero;
        to /= length;
        return new Vector2(Vector3.Dot(to, right), Vector3.Dot(to, forward));
    }
}
