namespace Kettlewick.Engine.Inputs;

/// <summary>
/// What the host read into an <see cref="InputState"/> for one frame, as plain data: keys and mouse buttons held,
/// the pointer, the wheel, the fingers, the typed characters and the gamepad. Empty parts stay null, so a
/// recording of idle frames is small.
/// </summary>
public sealed record InputFrame
{
    /// <summary>The screen's size in pixels, which the UI and the view are laid out for.</summary>
    public float[]? screen { get; init; }

    public int[]? keys { get; init; }
    public float[]? mouse { get; init; }
    public int buttons { get; init; }
    public float[]? scroll { get; init; }

    /// <summary>Each finger down as id, x, y.</summary>
    public float[]? touches { get; init; }

    public string? typed { get; init; }
    public bool gamepad { get; init; }
    public float[]? axes { get; init; }
    public int[]? pad { get; init; }
}
