namespace Kettlewick.Core.Match;

/// <summary>
/// The seeds of the matches one engine plays: the first takes the engine's seed, each later one the next number.
/// A match reseeds the world's random source with its seed as it starts, so it depends on that seed alone and
/// not on what drew numbers before it.
/// </summary>
public static class MatchSeeds
{
    private sealed class Played
    {
        public int count;
        public int? current;
    }

    private static readonly EngineLocal<Played> played = new(() => new Played());

    /// <summary>The seed of the match being played, if one has started in this engine.</summary>
    public static int? Current => played.Value?.current;

    /// <summary>Takes the next match's seed and reseeds the world's random source with it.</summary>
    public static int StartMatch()
    {
        var state = played.Required;
        int seed = unchecked(EngineInstance.Current.Seed + state.count++);
        state.current = seed;
        Random.InitState(seed);
        return seed;
    }
}
