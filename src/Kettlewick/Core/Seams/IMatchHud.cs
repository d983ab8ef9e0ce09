using Kettlewick.Engine.UI;

namespace Kettlewick.Core.Seams;

/// <summary>What the match core reads from the in-match HUD.</summary>
public interface IMatchHud
{
    IGameOverScreen? gameOverPopup { get; }

    /// <summary>The movement stick.</summary>
    Joystick? joystickLeft { get; }

    /// <summary>The aim-and-fire stick.</summary>
    Joystick? joystickRight { get; }
}
