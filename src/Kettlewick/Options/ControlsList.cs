namespace Kettlewick.Options;

/// <summary>Every key, mouse and gamepad action of the game, as the controls card, <c>--help</c> and the README list them.</summary>
public static class ControlsList
{
    public static readonly IReadOnlyList<(string action, string keys, string pad)> Match =
    [
        ("Move", "W A S D", "left stick"),
        ("Aim and fire", "hold the left mouse button at the crosshair", "right stick, or right trigger"),
        ("Take loot", "E", "A"),
        ("Reload", "R", "X"),
        ("Med kits", "1, 2", "LB, RB"),
        ("Players list", "Tab", "Back"),
        ("Pause", "Esc", "Start"),
    ];

    public static readonly IReadOnlyList<(string action, string keys)> Anywhere =
    [
        ("Controls card", "F1"),
        ("Settings", "the Settings button (menu, pause)"),
        ("Full screen", "F11"),
        ("Frame timings", "F3"),
        ("Menu: open a chest, press a block", "click it"),
        ("Menu: fight / quit", "Enter / Esc"),
    ];

    /// <summary>The whole list as text lines, for the command line's help.</summary>
    public static IEnumerable<string> Lines()
    {
        foreach (var (action, keys, pad) in Match) yield return $"{action + ":",-22} {keys}; gamepad: {pad}";
        foreach (var (action, keys) in Anywhere) yield return $"{action + ":",-22} {keys}";
    }
}
