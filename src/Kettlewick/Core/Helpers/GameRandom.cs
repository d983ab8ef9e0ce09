namespace Kettlewick.Core.Helpers;

/// <summary>
/// The game's uses of randomness that lie outside a match, each on its own stream of the engine: what a save holds
/// or what happened in the menu never moves the match's numbers. A match reseeds the world's source as it starts.
/// </summary>
public static class GameRandom
{
    /// <summary>Made-up player names.</summary>
    public static RandomSource Names => Random.Stream("names");

    /// <summary>The menu room's chests and their coins.</summary>
    public static RandomSource Chests => Random.Stream("chests");

    /// <summary>Which variant of a sound plays: muted or not, a match goes the same.</summary>
    public static RandomSource Sound => Random.Stream("sound");
}
