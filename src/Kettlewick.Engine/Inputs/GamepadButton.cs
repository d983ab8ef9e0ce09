/*
 * Values index InputState's button arrays and are stored in captured frames, so reordering them
 * changes what a recording means.
 */
namespace Kettlewick.Engine.Inputs;

public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Select,
    Start,
    LeftStick,
    RightStick,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
