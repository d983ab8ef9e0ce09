namespace Kettlewick.Engine.Animation;

/// <summary>
/// Script attached to a state of an <see cref="AnimatorController"/>; told when an animator playing
/// that controller enters the state. One instance serves every animator using the controller.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>Called in the animation pass of the frame the state is entered.</summary>
    public virtual void OnStateEnter(Animator animator, string stateName) { }
}
