namespace Kettlewick.Engine.Core;

/// <summary>An engine subsystem stepped after FixedUpdate in every physics step (physics itself, say).</summary>
public interface IFixedStepSystem
{
    void Step(float fixedDeltaTime);
}
