namespace Kettlewick.Engine.Diagnostics;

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
    /// <summary>Part of <see cref="Update"/>: the time the game's bots spend thinking.</summary>
    Bots,
}
