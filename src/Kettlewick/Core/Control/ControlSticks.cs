using Kettlewick.Engine.UI;

namespace Kettlewick.Core.Control;

/// <summary>
/// The readings of the two sticks on a desktop: an on-screen stick while it is dragged, else a gamepad's
/// stick; for the attack stick also the gamepad's right trigger (fire where the character faces) and, while
/// the left mouse button is held, full deflection towards the point under the cursor at the muzzle's height,
/// so the shot flies through the crosshair.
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

    /// <summary>The camera's forward and right on the ground, along which the sticks read; world forward and right without a camera.</summary>
    public static (Vector3 Forward, Vector3 Right) ViewAxes(Transform? cameraTransform)
    {
        Vector3 f = cameraTransform != null ? cameraTransform.forward : Vector3.UnitZ;
        f.Y = 0f;
        float length = f.Length();
        f = length > 1e-5f ? f / length : Vector3.Zero;
        return (f, new Vector3(f.Z, 0f, -f.X));
    }

    /// <summary>The stick reading that points along the ground direction <paramref name="direction"/> (inverse of the view axes).</summary>
    public static Vector2 Toward(Vector3 direction, (Vector3 Forward, Vector3 Right) axes) =>
        new(Vector3.Dot(direction, axes.Right), Vector3.Dot(direction, axes.Forward));

    public const float TriggerPressed = 0.5f;

    /// <summary>
    /// The attack reading for a character at <paramref name="position"/> facing <paramref name="facing"/>, whose
    /// shots leave at <paramref name="muzzleHeight"/>, seen along the ground axes given.
    /// </summary>
    public static Vector2 Attack(Vector3 position, float muzzleHeight, Vector3 facing, Vector3 forward, Vector3 right)
    {
        Vector2 pad = Gamepad(GamepadAxis.RightX, GamepadAxis.RightY);
        if (pad != Vector2.Zero) return pad;
        if (Input.gamepadConnected && Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerPressed) return Along(facing, forward, right);
        return Mouse(position, muzzleHeight, forward, right);
    }

    private static Vector2 Gamepad(GamepadAxis x, GamepadAxis y)
    {
        if (!Input.gamepadConnected) return Vector2.Zero;
        // Gamepad y axes point down; stick readings point up.
        var reading = new Vector2(Input.GetGamepadAxis(x), -Input.GetGamepadAxis(y));
        return reading.LengthSquared() > DeadZone * DeadZone ? reading : Vector2.Zero;
    }

    private static Vector2 Mouse(Vector3 position, float muzzleHeight, Vector3 forward, Vector3 right)
    {
        if (!Input.GetMouseButton(0) || Input.pointerOverUI) return Vector2.Zero;
        var camera = Camera.main;
        if (camera == null) return Vector2.Zero;
        return Along(camera.ScreenToWorldPointOnGround(Input.mousePosition, muzzleHeight) - position, forward, right);
    }

    private static Vector2 Along(Vector3 to, Vector3 forward, Vector3 right)
    {
        to.Y = 0f;
        float length = to.Length();
        return length > 1e-5f ? Toward(to / length, (forward, right)) : Vector2.Zero;
    }
}
