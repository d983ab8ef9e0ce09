namespace Kettlewick.Tests.Core.Helpers;

/// <summary>A game test with a headless match built before each case.</summary>
public abstract class MatchTest : GameTest
{
    protected readonly MatchWorld World;

    protected MatchTest(int seed = 1) : base(seed) => World = new MatchWorld();

    /// <summary>Frames of one physics step until every shooter holds its start weapon.</summary>
    protected void Settle() => Frames(8);

    public override void Dispose()
    {
        World.Dispose();
        base.Dispose();
    }
}
