namespace Kettlewick;

/// <summary>What the match core reads from the in-match HUD.</summary>
public interface IMatchHud
{
    IGameOverScreen? gameOverPopup { get; }
}
