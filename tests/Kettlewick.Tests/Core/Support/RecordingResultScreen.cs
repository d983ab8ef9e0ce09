namespace Kettlewick.Tests;

/// <summary>A HUD whose result screen records each opening.</summary>
public sealed class RecordingResultScreen : IMatchHud, IGameOverScreen
{
    public readonly List<(int Rank, int Kills)> Shown = new();

    public IGameOverScreen? gameOverPopup => this;

    public void Show(int rank, int kills) => Shown.Add((rank, kills));
}
