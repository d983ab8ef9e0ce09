using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Pathfinding;

/// <summary>Runs a test's actions in Start and Update and counts its Update calls.</summary>
sealed class FrameProbe : Behaviour
{
    public Action? onStart, onUpdate;
    public int updates;

    protected override void Start() => onStart?.Invoke();

    protected override void Update()
    {
        updates++;
        onUpdate?.Invoke();
    }
}
