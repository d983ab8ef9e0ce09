/*
 * Values index InputState's axis array, so they must run from 0 without gaps.
 */
namespace Kettlewick.Engine.Inputs;

public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
