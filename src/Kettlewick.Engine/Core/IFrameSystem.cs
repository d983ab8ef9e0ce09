namespace Kettlewick.Engine.Core;

/// <summary>An engine subsystem called once per frame tick: before Update and after LateUpdate.</summary>
public interface IFrameSystem
{
    /// <summary>Systems with a lower order run first in each phase (input interceptors before the UI, say).</summary>
    int frameOrder => 0;

    /// <summary>Before Update (deliveries from worker threads, say).</summary>
    void EarlyFrame() { }

    /// <summary>After LateUpdate (tweens, animation poses, particles).</summary>
    void LateFrame(float deltaTime) { }
}
