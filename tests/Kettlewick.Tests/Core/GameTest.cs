using Kettlewick.Tests.Core.Fixtures;

namespace Kettlewick.Tests.Core;

/// <summary>The headless engine base of game tests, playing with the tests' own tuning (<see cref="TestTuning"/>).</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest(int seed = 1) : base(seed) => TestTuning.Use();
}
