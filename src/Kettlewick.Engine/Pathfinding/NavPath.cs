using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// A computed path: the corner points from start to end (both included) or an error. A path handed to a
/// completion callback is pooled: it stays valid after the callback only while someone holds a claim on it,
/// and it returns to its pool when the last claimant releases it.
/// </summary>
public sealed class NavPath
{
    readonly List<object> claimants = new(2);
    readonly NavPathPool? pool;

    public NavPath() { }

    internal NavPath(NavPathPool pool) => this.pool = pool;

    /// <summary>Corner points, start first and end last; empty when <see cref="error"/> is set.</summary>
    public List<Vector3> vectorPath { get; } = new();
    public bool error { get; private set; }
    public string errorLog { get; private set; } = "";
    public int claimCount => claimants.Count;

    internal bool inPool { get; set; }

    /// <summary>Keeps the path out of the pool until <paramref name="owner"/> releases it. A second claim by the same owner is ignored.</summary>
    public bool Claim(object owner)
    {
        if (claimants.Contains(owner)) return false;
        claimants.Add(owner);
        return true;
    }

    /// <summary>Drops the claim of <paramref name="owner"/>; the last release returns a pooled path to its pool.</summary>
    public bool Release(object owner)
    {
        if (!claimants.Remove(owner)) return false;
        ReturnIfUnclaimed();
        return true;
    }

    internal void ReturnIfUnclaimed()
    {
        if (claimants.Count == 0) pool?.Return(this);
    }

    internal void Reset()
    {
        vectorPath.Clear();
        error = false;
        errorLog = "";
    }

    internal void Fail(string message)
    {
        vectorPath.Clear();
        error = true;
        errorLog = message;
    }
}
