namespace Kettlewick;

/// <summary>The match's HUD links while only the result screen exists: the result screen, no sticks.</summary>
public sealed class ResultScreenHud(IGameOverScreen screen) : IMatchHud
{
    public IGameOverScreen? gameOverPopup { get; } = screen;

    public Joystick? joystickLeft => null;

    public Joystick? joystickRight => null;
}
