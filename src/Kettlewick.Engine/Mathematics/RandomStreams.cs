namespace Kettlewick.Engine.Mathematics;

/// <summary>
/// Random sources apart from the world's own, one per name, each seeded from the engine's seed and its name, so
/// drawing from one never moves another (a made-up player name never shifts a match).
/// </summary>
public sealed class RandomStreams(int seed)
{
    private readonly Dictionary<string, RandomSource> streams = new(StringComparer.Ordinal);

    public RandomSource this[string name]
    {
        get
        {
            if (!streams.TryGetValue(name, out var stream))
            {
                stream = new RandomSource(SeedOf(seed, name));
                streams.Add(name, stream);
            }
            return stream;
        }
    }

    /// <summary>The seed's bytes and the name's characters through FNV-1a: the same in every process, unlike string hashes.</summary>
    public static int SeedOf(int seed, string name)
    {
        uint hash = 2166136261;
        for (int shift = 0; shift < 32; shift += 8) hash = (hash ^ ((uint)seed >> shift & 0xFF)) * 16777619;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
