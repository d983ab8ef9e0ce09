using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Autoplay;

/// <summary>The autopilot's way to its goal: the corners of the latest path from its seeker, walked one at a time.</summary>
public sealed class AutopilotRoute
{
    private readonly List<Vector3> corners = new(64);
    private readonly Action<NavPath> onPath;
    private Seeker? seeker;
    private int next;

    public AutopilotRoute() => onPath = OnPath;

    /// <summary>A goal is set (its path may still be on its way).</summary>
    public bool Active { get; private set; }

    public Vector3 Goal { get; private set; }

    public void Use(Seeker pathSeeker) => seeker = pathSeeker;

    public void Go(Vector3 from, Vector3 goal)
    {
        Goal = goal;
        Active = true;
        corners.Clear();
        next = 0;
        if (seeker != null) seeker.StartPath(from, goal, onPath);
        else corners.Add(goal);
    }

    public void Stop()
    {
        Active = false;
        corners.Clear();
        seeker?.CancelCurrentPathRequest();
    }

    /// <summary>The unit ground direction to walk now; zero while the path is on its way or once the goal is reached (which ends the route).</summary>
    public Vector3 Steer(Vector3 position, float reach)
    {
        if (!Active) return Vector3.Zero;
        while (next < corners.Count)
        {
            Vector3 to = corners[next] - position;
            to.Y = 0f;
            float length = to.Length();
            if (length > reach) return to / length;
            next++;
        }
        if (corners.Count > 0) Active = false;
        return Vector3.Zero;
    }

    private void OnPath(NavPath path)
    {
        if (!Active) return;
        corners.Clear();
        if (path.error) corners.Add(Goal);
        else corners.AddRange(path.vectorPath);
        next = 0;
    }
}
