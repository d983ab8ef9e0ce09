using Kettlewick.Engine.Animation;

namespace Kettlewick.Core.Animation;

/// <summary>Attached to an animation state: clears the named bool parameter when the state is entered.</summary>
public class AnimationSetBool : StateMachineBehaviour
{
    public string m_boolName = "";

    public override void OnStateEnter(Animator animator, string stateName) => animator.SetBool(m_boolName, false);
}
