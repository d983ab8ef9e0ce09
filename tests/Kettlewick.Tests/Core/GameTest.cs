namespace Kettlewick.Tests;

/// <summary>The headless engine base of game tests.</summary>
public abstract class GameTest(int seed = 1) : EngineTest(seed);
