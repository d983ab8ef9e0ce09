namespace Kettlewick.Tests.Core;

/// <summary>The headless engine base of game tests.</summary>
public abstract class GameTest(int seed = 1) : EngineTest(seed);
