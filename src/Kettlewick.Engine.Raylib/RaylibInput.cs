using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlAxis = Raylib_cs.GamepadAxis;
using RlButton = Raylib_cs.GamepadButton;

namespace Kettlewick.Engine.Raylib;

using EngineAxis = Kettlewick.Engine.Inputs.GamepadAxis;
using EngineButton = Kettlewick.Engine.Inputs.GamepadButton;
using Kettlewick.Engine.Inputs;

/// <summary>Copies Raylib's keyboard, mouse and first gamepad into the engine's <see cref="InputState"/> once per frame.</summary>
public sealed class RaylibInput
{
    private const int Gamepad = 0;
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

    private static readonly Dictionary<KeyboardKey, KeyCode> s_codes = s_keys.ToDictionary(p => p.key, p => p.code);
    private bool _wasFocused = true;

    /// <summary>Starts the state's frame and fills it from the window's input.</summary>
    public void Update(InputState state)
    {
        state.BeginFrame();
        state.screenSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        bool focused = IsWindowFocused();
        if (_wasFocused && !focused) state.ReleaseAll();
        _wasFocused = focused;

        foreach (var (code, key) in s_keys) state.SetKey(code, IsKeyDown(key));
        ReadTaps(state);
        state.mousePosition = GetMousePosition();
        for (int b = 0; b < 3; b++) state.SetMouseButton(b, IsMouseButtonDown((MouseButton)b));
        state.mouseScrollDelta = GetMouseWheelMoveV();
        Span<char> utf16 = stackalloc char[2];
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            if (!Rune.TryCreate(c, out var rune)) continue;
            int n = rune.EncodeToUtf16(utf16);
            for (int i = 0; i < n; i++) state.AddTypedChar(utf16[i]);
        }
        ReadGamepad(state);
    }

    /// <summary>
    /// A key pressed and released between two frames never shows as down; it is reported down for
    /// this frame (the next frame reads it up again), so a quick tap still counts.
    /// </summary>
    private static void ReadTaps(InputState state)
    {
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (!s_codes.TryGetValue(key, out var code) || IsKeyDown(key)) continue;
            state.SetKey(code, true);
        }
    }

    private static void ReadGamepad(InputState state)
    {
        bool connected = IsGamepadAvailable(Gamepad);
        state.SetGamepad(connected);
        if (!connected) return;
        state.SetGamepadAxis(EngineAxis.LeftX, GetGamepadAxisMovement(Gamepad, RlAxis.LeftX));
        state.SetGamepadAxis(EngineAxis.LeftY, GetGamepadAxisMovement(Gamepad, RlAxis.LeftY));
        state.SetGamepadAxis(EngineAxis.RightX, GetGamepadAxisMovement(Gamepad, RlAxis.RightX));
        state.SetGamepadAxis(EngineAxis.RightY, GetGamepadAxisMovement(Gamepad, RlAxis.RightY));
        // Raylib's triggers rest at -1; the engine's run 0..1.
        state.SetGamepadAxis(EngineAxis.LeftTrigger, (GetGamepadAxisMovement(Gamepad, RlAxis.LeftTrigger) + 1f) * 0.5f);
        state.SetGamepadAxis(EngineAxis.RightTrigger, (GetGamepadAxisMovement(Gamepad, RlAxis.RightTrigger) + 1f) * 0.5f);
        foreach (var (engine, raylib) in s_buttons) state.SetGamepadButton(engine, IsGamepadButtonDown(Gamepad, raylib));
    }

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
