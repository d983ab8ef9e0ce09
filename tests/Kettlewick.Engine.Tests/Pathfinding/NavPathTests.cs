/*
 * Checks the ownership rules of pooled paths: a path goes back to its pool once, when its last
 * claimant releases it or when it is returned unclaimed.
 */
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavPathTests
{
    [Fact]
    public void PooledPathReturnsWhenItsLastClaimantReleases()
    {
        var pool = new NavPathPool();
        var path = pool.Rent();
        object a = new(), b = new();
        path.vectorPath.Add(System.Numerics.Vector3.One);
        Assert.True(path.Claim(a));
        // An owner can claim only once, so one release is enough.
        Assert.False(path.Claim(a));
        Assert.True(path.Claim(b));

        Assert.True(path.Release(a));
        // Still held by b, so the pool must hand out another path.
        Assert.NotSame(path, pool.Rent());
        Assert.False(path.Release(a));
        Assert.True(path.Release(b));

        var again = pool.Rent();
        Assert.Same(path, again);
        Assert.Empty(again.vectorPath);
        Assert.NotSame(again, pool.Rent());
    }

    [Fact]
    public void UnclaimedPathReturnsOnlyOnce()
    {
        var pool = new NavPathPool();
        var path = pool.Rent();
        path.ReturnIfUnclaimed();
        path.ReturnIfUnclaimed();
        Assert.Same(path, pool.Rent());
        // A double return would give two renters the same path.
        Assert.NotSame(path, pool.Rent());
    }
}
