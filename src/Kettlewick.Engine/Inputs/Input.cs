/*
 * Forwards each read to the InputState of the current engine. No input is kept here: State is
 * looked up on each call, so a change of EngineInstance.Current shows at the next read. The Down
 * and Up queries compare this frame with the one before, as InputState.BeginFrame left it.
 */
namespace Kettlewick.Engine.Inputs;

/// <summary>The current engine's input, read by game code.</summary>
public static class Input
{
    private static InputState State => EngineInstance.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    /// <summary>
    /// A button outside 0 to 2 answers false instead of throwing.
    /// </summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    public static float GetGamepadAxis(GamepadAxis axis) => State.GetGamepadAxis(axis);
    public static bool GetGamepadButton(GamepadButton button) => State.GetGamepadButton(button);
    public static bool GetGamepadButtonDown(GamepadButton button) => State.GetGamepadButtonDown(button);
    public static Vector2 mousePosition => State.mousePosition;
    public static int touchCount => State.touchCount;
    /// <summary>
    /// An index at or past touchCount throws; a finger just lifted still counts for one frame, with
    /// phase Ended.
    /// </summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);
    public static Vector2 mouseScrollDelta => State.mouseScrollDelta;
    public static bool gamepadConnected => State.gamepadConnected;
    public static bool anyKeyDown => State.anyKeyDown;
    public static string inputString => State.inputString;
    public static bool pointerOverUI => State.pointerOverUI;
    public static Vector2 screenSize => State.screenSize;
}
