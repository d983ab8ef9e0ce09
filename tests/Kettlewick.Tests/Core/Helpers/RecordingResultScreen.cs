using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.Core.Helpers;

/// <summary>A HUD whose result screen records each opening; its sticks are set by the test.</summary>
public sealed class RecordingResultScreen : IMatchHud, IGameOverScreen
{
    public readonly List<(int Rank, int Kills)> Shown = new();

    public IGameOverScreen? gameOverPopup => this;

    public Joystick? joystickLeft { get; set; }

    public Joystick? joystickRight { get; set; }

    public void Show(int rank, int kills) => Shown.Add((rank, kills));

    public bool isShown => Shown.Count > 0;
}
