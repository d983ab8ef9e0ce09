namespace Kettlewick.Engine;

public enum FramePhase
{
    FixedUpdate,
    Physics,
    Update,
    Coroutines,
    LateUpdate,
    Systems,
    EndOfFrame,
    Render,
}
