/*
 * Gathers Raylib's input in two steps, because several polls can happen between two engine frames.
 * Collect runs after each poll and stores short-lived events in a bounded queue and wheel movement
 * in a running sum. Update runs once at the start of a frame, copies the current key, mouse and
 * gamepad state into the engine's InputState, then replays the queue on top and empties it. Static
 * tables built from ToRaylib translate between the two sets of key codes, in one direction for
 * reading held keys and in the other for queued presses.
 */
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlAxis = Raylib_cs.GamepadAxis;
using RlButton = Raylib_cs.GamepadButton;

namespace Kettlewick.Engine.Raylib;

using EngineAxis = Kettlewick.Engine.Inputs.GamepadAxis;
using EngineButton = Kettlewick.Engine.Inputs.GamepadButton;
using Kettlewick.Engine.Inputs;

/// <summary>
/// Copies Raylib's keyboard, mouse and first gamepad into the engine's <see cref="InputState"/> once per frame, with
/// the presses, repeats and typed characters queued since the last frame (Ctrl+V types the clipboard).
/// </summary>
public sealed class RaylibInput : IDisposable
{
    private const int Gamepad = 0;
    /// <summary>
    /// Key codes for which ToRaylib has no counterpart are left out here, so they are neither
    /// polled nor looked up.
    /// </summary>
    private static readonly (KeyCode code, KeyboardKey key)[] s_keys = Enum.GetValues<KeyCode>()
        .Select(k => (k, ToRaylib(k))).Where(p => p.Item2 != KeyboardKey.Null).ToArray();
    private static readonly (EngineButton engine, RlButton raylib)[] s_buttons =
    [
        (EngineButton.South, RlButton.RightFaceDown), (EngineButton.East, RlButton.RightFaceRight),
        (EngineButton.West, RlButton.RightFaceLeft), (EngineButton.North, RlButton.RightFaceUp),
        (EngineButton.LeftShoulder, RlButton.LeftTrigger1), (EngineButton.RightShoulder, RlButton.RightTrigger1),
        (EngineButton.Select, RlButton.MiddleLeft), (EngineButton.Start, RlButton.MiddleRight),
        (EngineButton.LeftStick, RlButton.LeftThumb), (EngineButton.RightStick, RlButton.RightThumb),
        (EngineButton.DpadUp, RlButton.LeftFaceUp), (EngineButton.DpadDown, RlButton.LeftFaceDown),
        (EngineButton.DpadLeft, RlButton.LeftFaceLeft), (EngineButton.DpadRight, RlButton.LeftFaceRight),
    ];

    /// <summary>
    /// Must stay below s_keys, since static fields are initialised in textual order. Two engine
    /// codes mapped to the same Raylib key would make ToDictionary throw while the type
    /// initialises.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> s_codes = s_keys.ToDictionary(p => p.key, p => p.code);
    /// <summary>Keys whose held repeats count as presses (text editing).</summary>
    private static readonly (KeyCode code, KeyboardKey key)[] s_repeating = [(KeyCode.Backspace, KeyboardKey.Backspace)];
    /// <summary>
    /// Raylib's buttons 0 to 2 (left, right, middle) are passed on under the same numbers.
    /// </summary>
    private const int MouseButtons = 3;

    /// <summary>
    /// The capacity is also the limit: Queue drops events once 256 are waiting, so the list does
    /// not grow.
    /// </summary>
    private readonly List<RaylibInputEvent> _pending = new(256);
    private readonly X11ButtonPresses _serverPresses = new();
    /// <summary>
    /// Kept in a field so that Collect does not create a new delegate on each call.
    /// </summary>
    private readonly Action<int> _onServerPress;
    /// <summary>
    /// Sum of the wheel movement over the polls since the last Update; polls of 1 and 0.5 reach the
    /// engine as 1.5.
    /// </summary>
    private Vector2 _wheel;
    private bool _wasFocused = true;

    public RaylibInput() => _onServerPress = OnServerPress;

    /// <summary>
    /// Takes what Raylib's last event poll brought (key presses and repeats, typed characters, mouse presses, the
    /// wheel) into a queue kept until the next frame. Call it once after every poll (Raylib's own at the end of a
    /// drawing and those made while waiting for the next frame), so presses released again before the frame began
    /// still arrive.
    /// </summary>
    public void Collect()
    {
        // GetKeyPressed removes one key per call from Raylib's queue and returns Null once it is
        // empty. Unlike this queue and the character queue, the repeat, mouse, wheel and Ctrl+V
        // checks below read the state of the last poll, so a second Collect without a poll between
        // would count them twice.
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
            if (s_codes.TryGetValue(key, out var code)) Queue(RaylibInputEvent.Key(code));
        // Raylib's key queue holds first presses only, so repeats of a held key have to be asked
        // for separately.
        foreach (var (code, key) in s_repeating)
            if (IsKeyPressedRepeat(key)) Queue(RaylibInputEvent.Key(code));
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed()) Queue(RaylibInputEvent.Char(c));
        for (int b = 0; b < MouseButtons; b++)
            if (IsMouseButtonPressed((MouseButton)b)) Queue(RaylibInputEvent.Mouse(b));
        _serverPresses.Read(_onServerPress);
        _wheel += GetMouseWheelMoveV();
        // IsKeyPressed is true only for the poll in which V went down, so holding Ctrl+V pastes
        // once.
        if (IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl))
            if (IsKeyPressed(KeyboardKey.V)) QueueText(GetClipboardText_());
    }

    /// <summary>Starts the state's frame and fills it from the window's input and the queued events.</summary>
    public void Update(InputState state)
    {
        state.BeginFrame();
        state.screenSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        bool focused = IsWindowFocused();
        // Acts only on the frame in which focus is lost, so that keys held while switching to
        // another window do not stay down in the engine.
        if (_wasFocused && !focused) state.ReleaseAll();
        _wasFocused = focused;

        // Held states are written before Flush adds the queued presses. In the other order, a key
        // tapped and released between frames would have its press followed by a state of up.
        foreach (var (code, key) in s_keys) state.SetKey(code, IsKeyDown(key));
        state.mousePosition = GetMousePosition();
        for (int b = 0; b < MouseButtons; b++) state.SetMouseButton(b, IsMouseButtonDown((MouseButton)b));
        state.mouseScrollDelta = _wheel;
        // Cleared once handed over, otherwise the same movement would scroll again next frame.
        _wheel = Vector2.Zero;
        Flush(state);
        ReadGamepad(state);
    }

    public void Dispose() => _serverPresses.Dispose();

    // The X server reports every press on the display; only those on this window while it has the focus count.
    private void OnServerPress(int button)
    {
        if (IsWindowFocused() && IsCursorOnScreen()) Queue(RaylibInputEvent.Mouse(button));
    }

    private void Flush(InputState state)
    {
        // Two chars hold any single code point in UTF-16, and allocating outside the loop keeps
        // stack use constant however many events wait.
        Span<char> utf16 = stackalloc char[2];
        foreach (var e in _pending)
        {
            switch (e.kind)
            {
                case RaylibInputEvent.Kind.Key: state.PressKey((KeyCode)e.value); break;
                case RaylibInputEvent.Kind.Mouse: state.PressMouseButton(e.value); break;
                // A value that is no valid Unicode scalar, such as a lone surrogate, matches no
                // case and is dropped. Others give one or two chars: U+00E9 stays one, U+1F600
                // becomes the pair D83D DE00.
                case RaylibInputEvent.Kind.Char when Rune.TryCreate(e.value, out var rune):
                    int n = rune.EncodeToUtf16(utf16);
                    for (int i = 0; i < n; i++) state.AddTypedChar(utf16[i]);
                    break;
            }
        }
        _pending.Clear();
    }

    private void Queue(RaylibInputEvent e)
    {
        // A full queue discards the newest event and keeps the earlier ones in order.
        if (_pending.Count < _pending.Capacity) _pending.Add(e);
    }

    /// <summary>
    /// Pasted text shares the queue with other events, so a long paste is cut where the queue
    /// fills. Enumerating runes keeps surrogate pairs together and turns unpaired ones into U+FFFD.
    /// </summary>
    private void QueueText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var rune in text.EnumerateRunes()) Queue(RaylibInputEvent.Char(rune.Value));
    }

    private static void ReadGamepad(InputState state)
    {
        bool connected = IsGamepadAvailable(Gamepad);
        state.SetGamepad(connected);
        // With no gamepad the state is told so and no axis or button is written.
        if (!connected) return;
        state.SetGamepadAxis(EngineAxis.LeftX, GetGamepadAxisMovement(Gamepad, RlAxis.LeftX));
        state.SetGamepadAxis(EngineAxis.LeftY, GetGamepadAxisMovement(Gamepad, RlAxis.LeftY));
        state.SetGamepadAxis(EngineAxis.RightX, GetGamepadAxisMovement(Gamepad, RlAxis.RightX));
        state.SetGamepadAxis(EngineAxis.RightY, GetGamepadAxisMovement(Gamepad, RlAxis.RightY));
        // Raylib's triggers rest at -1; the engine's run 0..1.
        state.SetGamepadAxis(EngineAxis.LeftTrigger, (GetGamepadAxisMovement(Gamepad, RlAxis.LeftTrigger) + 1f) * 0.5f);
        // At rest (-1 + 1) * 0.5 gives 0, halfway 0 gives 0.5, and fully pulled 1 gives 1.
        state.SetGamepadAxis(EngineAxis.RightTrigger, (GetGamepadAxisMovement(Gamepad, RlAxis.RightTrigger) + 1f) * 0.5f);
        foreach (var (engine, raylib) in s_buttons) state.SetGamepadButton(engine, IsGamepadButtonDown(Gamepad, raylib));
    }

    /// <summary>
    /// The three ranges are mapped by offset, which relies on letters, digits and function keys
    /// being consecutive in both enums: KeyCode.C is A + 2 on either side. A code not listed gives
    /// Null, which keeps it out of s_keys, so a new engine key needs an entry here before it can be
    /// read.
    /// </summary>
    internal static KeyboardKey ToRaylib(KeyCode code) => code switch
    {
        >= KeyCode.A and <= KeyCode.Z => KeyboardKey.A + (code - KeyCode.A),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (code - KeyCode.Alpha0),
        >= KeyCode.F1 and <= KeyCode.F12 => KeyboardKey.F1 + (code - KeyCode.F1),
        KeyCode.Space => KeyboardKey.Space,
        KeyCode.Return => KeyboardKey.Enter,
        KeyCode.Escape => KeyboardKey.Escape,
        KeyCode.Backspace => KeyboardKey.Backspace,
        KeyCode.Tab => KeyboardKey.Tab,
        KeyCode.Delete => KeyboardKey.Delete,
        KeyCode.Insert => KeyboardKey.Insert,
        KeyCode.Home => KeyboardKey.Home,
        KeyCode.End => KeyboardKey.End,
        KeyCode.PageUp => KeyboardKey.PageUp,
        KeyCode.PageDown => KeyboardKey.PageDown,
        KeyCode.UpArrow => KeyboardKey.Up,
        KeyCode.DownArrow => KeyboardKey.Down,
        KeyCode.LeftArrow => KeyboardKey.Left,
        KeyCode.RightArrow => KeyboardKey.Right,
        KeyCode.LeftShift => KeyboardKey.LeftShift,
        KeyCode.RightShift => KeyboardKey.RightShift,
        KeyCode.LeftControl => KeyboardKey.LeftControl,
        KeyCode.RightControl => KeyboardKey.RightControl,
        KeyCode.LeftAlt => KeyboardKey.LeftAlt,
        KeyCode.RightAlt => KeyboardKey.RightAlt,
        KeyCode.Minus => KeyboardKey.Minus,
        KeyCode.Equals => KeyboardKey.Equal,
        KeyCode.Comma => KeyboardKey.Comma,
        KeyCode.Period => KeyboardKey.Period,
        KeyCode.Slash => KeyboardKey.Slash,
        KeyCode.Semicolon => KeyboardKey.Semicolon,
        KeyCode.Quote => KeyboardKey.Apostrophe,
        KeyCode.LeftBracket => KeyboardKey.LeftBracket,
        KeyCode.RightBracket => KeyboardKey.RightBracket,
        KeyCode.Backslash => KeyboardKey.Backslash,
        KeyCode.BackQuote => KeyboardKey.Grave,
        KeyCode.KeypadEnter => KeyboardKey.KpEnter,
        _ => KeyboardKey.Null,
    };
}
