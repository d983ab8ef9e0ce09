namespace Kettlewick.Core.Seams;

/// <summary>The result screen opened once when the match ends.</summary>
public interface IGameOverScreen
{
    /// <summary>Opens the screen; rank 0 is a win, otherwise the place shown is rank + 1.</summary>
    void Show(int rank, int kills);

    /// <summary>Whether the screen has been opened.</summary>
    bool isShown { get; }
}
