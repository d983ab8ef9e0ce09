namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Path agent of one object. <see cref="StartPath"/> searches off the frame and calls back on the main thread
/// in the next frame tick. Only the latest request is answered: a new request, a cancel or the seeker's
/// destruction drops the outstanding one, whose callback is then never called. The path handed to the
/// callback returns to its pool afterwards unless the callback claims it.
/// </summary>
public sealed class Seeker : Behaviour
{
    NavRequest? pending;

    public void StartPath(Vector3 start, Vector3 end, Action<NavPath> callback)
    {
        if (pending != null) pending.cancelled = true;
        pending = Navigation.Current.Request(this, start, end, callback);
    }

    /// <summary>True when no request is outstanding.</summary>
    public bool IsDone() => pending == null;

    public void CancelCurrentPathRequest()
    {
        if (pending == null) return;
        pending.cancelled = true;
        pending = null;
    }

    protected override void OnDestroy() => CancelCurrentPathRequest();

    /// <summary>True (and the request is no longer outstanding) when this is the request to answer.</summary>
    internal bool TakeDelivery(NavRequest request)
    {
        if (pending != request || !this) return false;
        pending = null;
        return true;
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        pending = null;
    }
}
