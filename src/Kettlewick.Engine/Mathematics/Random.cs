namespace Kettlewick.Engine.Mathematics;

/// <summary>The current engine's seeded random source; all game randomness goes through it.</summary>
public static class Random
{
    private static RandomSource Source => EngineInstance.Current.RandomSource;

    public static void InitState(int seed) => Source.Reseed(seed);

    /// <summary>The current engine's stream of this name, apart from the world's source.</summary>
    public static RandomSource Stream(string name) => EngineInstance.Current.RandomStreams[name];

    /// <summary>A whole number from a to b, excluding b.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <summary>A real number from a to b, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);

    public static float value => Source.Value();

    public static Vector3 insideUnitSphere => Source.InsideUnitSphere();

    public static Vector2 insideUnitCircle => Source.InsideUnitCircle();

    public static Vector3 onUnitSphere => Source.OnUnitSphere();

    public static Quaternion rotation => Quaternion.Normalize(new Quaternion(Source.OnUnitSphere() * Source.Range(0f, 1f), Source.Range(-1f, 1f)));
}
