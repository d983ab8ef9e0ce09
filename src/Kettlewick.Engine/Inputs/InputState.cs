using System.Text;

namespace Kettlewick.Engine.Inputs;

/// <summary>
/// The input of one frame, filled by the host (a window backend or a test) and read through
/// <see cref="Input"/>. Screen positions are pixels with the origin at the top left, y down.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    private const int MouseButtons = 3;
    public const int MaxTouches = 10;

    private readonly bool[] keys = new bool[KeyCount];
    private readonly bool[] previousKeys = new bool[KeyCount];
    private readonly bool[] mouse = new bool[MouseButtons];
    private readonly bool[] previousMouse = new bool[MouseButtons];
    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly bool[] pad = new bool[Enum.GetValues<GamepadButton>().Length];
    private readonly bool[] previousPad = new bool[Enum.GetValues<GamepadButton>().Length];
    private readonly bool[] fingers = new bool[MaxTouches];
    private readonly bool[] previousFingers = new bool[MaxTouches];
    private readonly Vector2[] fingerPositions = new Vector2[MaxTouches];
    private readonly Vector2[] previousFingerPositions = new Vector2[MaxTouches];
    private const int MaxKeyPresses = 64;
    private readonly StringBuilder typed = new(16);
    private readonly KeyPress[] keyPresses = new KeyPress[MaxKeyPresses];
    private int keyPressCount;
    private string typedCache = "";
    private bool typedDirty;

    public Vector2 mousePosition { get; set; }

    public Vector2 mouseScrollDelta { get; set; }

    public Vector2 screenSize { get; set; } = new(1280, 720);

    public bool gamepadConnected { get; private set; }

    /// <summary>Set by the UI when the pointer is over a widget, so world input can ignore it.</summary>
    public bool pointerOverUI { get; set; }

    /// <summary>Set for the frame by a layer drawn above the UI (a full-screen ad) that takes the pointer.</summary>
    public bool pointerBlocked { get; set; }

    /// <summary>Starts a frame: the current state becomes the previous one and per-frame values clear.</summary>
    public void BeginFrame()
    {
        Array.Copy(keys, previousKeys, keys.Length);
        Array.Copy(mouse, previousMouse, mouse.Length);
        Array.Copy(pad, previousPad, pad.Length);
        Array.Copy(fingers, previousFingers, fingers.Length);
        Array.Copy(fingerPositions, previousFingerPositions, fingerPositions.Length);
        if (typed.Length > 0)
        {
            typed.Clear();
            typedDirty = true;
        }
        mouseScrollDelta = Vector2.Zero;
        pointerBlocked = false;
        keyPressCount = 0;
    }

    public void SetKey(KeyCode key, bool down) => keys[(int)key] = down;

    /// <summary>
    /// A press of <paramref name="key"/>, or a repeat of a held one, in order with the typed characters. The key
    /// is down this frame even when it was released again before the frame began, so a quick tap is never lost;
    /// the host's next <see cref="SetKey"/> releases it.
    /// </summary>
    public void PressKey(KeyCode key)
    {
        keys[(int)key] = true;
        if (keyPressCount < MaxKeyPresses) keyPresses[keyPressCount++] = new KeyPress(key, typed.Length);
    }

    /// <summary>The key presses and repeats of this frame, in order.</summary>
    public ReadOnlySpan<KeyPress> keyPressesThisFrame => keyPresses.AsSpan(0, keyPressCount);

    /// <summary>A press of a mouse button: down this frame even when released again before it began; the host's next <see cref="SetMouseButton"/> releases it.</summary>
    public void PressMouseButton(int button) => SetMouseButton(button, true);

    public void SetMouseButton(int button, bool down)
    {
        if ((uint)button < MouseButtons) mouse[button] = down;
    }

    /// <summary>Puts finger <paramref name="fingerId"/> (0 to 9) down at a point, or lifts it.</summary>
    public void SetTouch(int fingerId, Vector2 position, bool down)
    {
        if ((uint)fingerId >= MaxTouches) return;
        fingers[fingerId] = down;
        if (down || previousFingers[fingerId]) fingerPositions[fingerId] = position;
    }

    /// <summary>Fingers down this frame or lifted since the last one.</summary>
    public int touchCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < MaxTouches; i++)
                if (fingers[i] || previousFingers[i]) n++;
            return n;
        }
    }

    /// <summary>The <paramref name="index"/>-th touch of this frame, in finger order.</summary>
    public Touch GetTouch(int index)
    {
        for (int i = 0; i < MaxTouches; i++)
        {
            if (!fingers[i] && !previousFingers[i]) continue;
            if (index-- > 0) continue;
            var phase = !previousFingers[i] ? TouchPhase.Began
                : !fingers[i] ? TouchPhase.Ended
                : fingerPositions[i] != previousFingerPositions[i] ? TouchPhase.Moved : TouchPhase.Stationary;
            return new Touch(i, fingerPositions[i], phase);
        }
        throw new ArgumentOutOfRangeException(nameof(index), "there are not that many touches this frame");
    }

    public void AddTypedChar(char c)
    {
        typed.Append(c);
        typedDirty = true;
    }

    public void SetGamepad(bool connected)
    {
        gamepadConnected = connected;
        if (connected) return;
        Array.Clear(axes);
        Array.Clear(pad);
    }

    public void SetGamepadAxis(GamepadAxis axis, float value) => axes[(int)axis] = Math.Clamp(value, -1f, 1f);

    public void SetGamepadButton(GamepadButton button, bool down) => pad[(int)button] = down;

    public bool GetKey(KeyCode key) => keys[(int)key];
    public bool GetKeyDown(KeyCode key) => keys[(int)key] && !previousKeys[(int)key];
    public bool GetKeyUp(KeyCode key) => !keys[(int)key] && previousKeys[(int)key];

    public bool GetMouseButton(int button) => (uint)button < MouseButtons && mouse[button];
    public bool GetMouseButtonDown(int button) => (uint)button < MouseButtons && mouse[button] && !previousMouse[button];
    public bool GetMouseButtonUp(int button) => (uint)button < MouseButtons && !mouse[button] && previousMouse[button];

    public float GetGamepadAxis(GamepadAxis axis) => axes[(int)axis];
    public bool GetGamepadButton(GamepadButton b) => pad[(int)b];
    public bool GetGamepadButtonDown(GamepadButton b) => pad[(int)b] && !previousPad[(int)b];

    public bool anyKeyDown
    {
        get
        {
            for (int i = 1; i < keys.Length; i++)
                if (keys[i] && !previousKeys[i]) return true;
            for (int i = 0; i < MouseButtons; i++)
                if (mouse[i] && !previousMouse[i]) return true;
            return false;
        }
    }

    /// <summary>The characters typed this frame.</summary>
    public string inputString
    {
        get
        {
            if (typedDirty)
            {
                typedCache = typed.ToString();
                typedDirty = false;
            }
            return typedCache;
        }
    }

    /// <summary>This frame's input as plain data (the previous frame's state stays out: <see cref="Apply"/> makes it again).</summary>
    public InputFrame Capture()
    {
        var fingersDown = new List<float>();
        for (int i = 0; i < MaxTouches; i++)
            if (fingers[i]) fingersDown.AddRange([i, fingerPositions[i].X, fingerPositions[i].Y]);
        int buttons = 0;
        for (int i = 0; i < MouseButtons; i++)
            if (mouse[i]) buttons |= 1 << i;
        var held = Enumerable.Range(0, keys.Length).Where(k => keys[k]).ToArray();
        var pressed = Enumerable.Range(0, pad.Length).Where(b => pad[b]).ToArray();
        return new InputFrame
        {
            screen = [screenSize.X, screenSize.Y],
            keys = held.Length > 0 ? held : null,
            mouse = [mousePosition.X, mousePosition.Y],
            buttons = buttons,
            scroll = mouseScrollDelta != Vector2.Zero ? [mouseScrollDelta.X, mouseScrollDelta.Y] : null,
            touches = fingersDown.Count > 0 ? fingersDown.ToArray() : null,
            typed = typed.Length > 0 ? typed.ToString() : null,
            gamepad = gamepadConnected,
            axes = gamepadConnected && axes.Any(a => a != 0f) ? (float[])axes.Clone() : null,
            pad = pressed.Length > 0 ? pressed : null,
        };
    }

    /// <summary>Puts a captured frame in place of what the host read this frame (after <see cref="BeginFrame"/>).</summary>
    public void Apply(InputFrame frame)
    {
        if (frame.screen is [var width, var height]) screenSize = new Vector2(width, height);
        Array.Clear(keys);
        foreach (int k in frame.keys ?? [])
            if ((uint)k < keys.Length) keys[k] = true;
        for (int i = 0; i < MouseButtons; i++) mouse[i] = (frame.buttons & (1 << i)) != 0;
        mousePosition = frame.mouse is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
        mouseScrollDelta = frame.scroll is [var sx, var sy] ? new Vector2(sx, sy) : Vector2.Zero;
        Span<bool> down = stackalloc bool[MaxTouches];
        var touches = frame.touches ?? [];
        for (int i = 0; i + 2 < touches.Length; i += 3)
        {
            int id = (int)touches[i];
            if ((uint)id >= MaxTouches) continue;
            down[id] = true;
            SetTouch(id, new Vector2(touches[i + 1], touches[i + 2]), true);
        }
        for (int i = 0; i < MaxTouches; i++)
            if (!down[i]) SetTouch(i, fingerPositions[i], false);
        typed.Clear();
        typed.Append(frame.typed);
        typedDirty = true;
        SetGamepad(frame.gamepad);
        var recordedAxes = frame.axes ?? [];
        for (int i = 0; i < axes.Length; i++) axes[i] = i < recordedAxes.Length ? Math.Clamp(recordedAxes[i], -1f, 1f) : 0f;
        Array.Clear(pad);
        foreach (int b in frame.pad ?? [])
            if ((uint)b < pad.Length) pad[b] = true;
    }

    /// <summary>Releases everything, for a window that lost focus.</summary>
    public void ReleaseAll()
    {
        Array.Clear(keys);
        Array.Clear(mouse);
        Array.Clear(pad);
        Array.Clear(fingers);
    }
}
